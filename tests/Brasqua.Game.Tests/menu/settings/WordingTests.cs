using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brasqua.Game.Tests;

/// <summary>Rules of wording that hold over every text of a language, so that a new text can't quietly break them.</summary>
public sealed partial class WordingTests
{
    /// <summary>The money is coins. Gold as a colour (a golden pass, golden brown) is another word and stays.</summary>
    public static TheoryData<string, string> GoldAsMoney => new()
    {
        { "English", @"(?i)\bgold\b" },
        { "Deutsch", @"\bGold\b" },
        { "Espanol", @"(?i)\boro\b" },
        { "Italian", @"(?i)(?<!d')\boro\b" },
        { "French", @"(?<!Pass )\b[Oo]r\b" },
        { "Portugal", @"(?i)\bouro\b" },
        { "Russian", @"(?i)\bзолот(о|а|у|ом)\b" },
        { "Japanese", "ゴールド" },
        { "Korean", "골드" },
        { "Indonesia", @"(?<!Pass )\b[Ee]mas\b" },
    };

    /// <summary>Forms that a language's readers would take for a slip, each with why.</summary>
    public static TheoryData<string, string, string> StrayForms => new()
    {
        { "Espanol", "what has just happened is told as in Spain: has ganado, ha llegado", @"(?i)\b(?!(viste|resiste|bistró)\b)\p{L}+(aste|iste|ó|aron|ieron)\b|\bfue(ron)?\b" },
        { "Espanol", "a restaurant's name stands in brackets, without an article", @"nivel \{0\} de \{1\}" },
        { "Italian", "a restaurant's name stands in brackets, without an article", @"livello \{0\} di \{1\}" },
        { "French", "a no-break space before ! ? ; : and $, as French typography has it", @"(?<!\u00a0)[!?;:$]" },
        { "French", "a number keeps its unit and its per cent behind a narrow no-break space", @"(\d|\{\d\})(%|s\b)" },
        { "Russian", "a fryer is the machine, not the fat", @"\bФритюр\b|на фритюр\b|>фритюр<" },
        { "Russian", "free is бесплатно in a shop; даром is a street word", @"(?i)\bдаром\b" },
        { "Russian", "the game speaks to the player as ты, even when something has gone wrong", @"(?i)\b\p{L}+(ите|йте)\b|\bвы\b|\bваш" },
        { "French", "the game speaks to the player as tu, even when something has gone wrong", @"\b[Vv]euillez\b|\b[Vv]otre\b|\b[Vv]os\b" },
        { "English", "the game is played with a mouse, so a player clicks", @"(?i)\btap" },
        { "Deutsch", "the game is played with a mouse, so a player clicks", @"(?i)\btipp(e|en|st)?\b|Doppeltipp" },
        { "French", "the game is played with a mouse, so a player clicks", @"\b[Tt]ouche\b" },
        { "Espanol", "the game is played with a mouse, so a player clicks", @"\b[Tt]o(ca|que)\b|Tóca|\bdos toques\b" },
        { "Italian", "the game is played with a mouse, so a player clicks", @"(?i)\btocc" },
        { "Portugal", "the game is played with a mouse, so a player clicks", @"\b[Tt]oca\b" },
        { "Indonesia", "the game is played with a mouse, so a player clicks", @"(?i)\bketuk" },
        { "Japanese", "the game is played with a mouse, so a player clicks", "タップ" },
        { "Indonesia", "customers are pelanggan; tamu alone names the special guests", @"^(?!Tamu$).*(?i:\btamu\b(?!\s+istimewa))" },
        { "Korean", "the game is played with a mouse, and a click is 누르다, as every lesson and button says", "클릭" },
        { "Korean", "the game speaks 해요체; only the player's own consent is in 합니다체", @"(?<!동의)(습|합)니다" },
        { "Korean", "coins are counted as {0}코인, as the quests and the goals count them", @"코인 \{0\}개" },
        { "Korean", "a name filled in at run time is written so that it needs no 을(를)-style pair of particles", @"\((을|를|이|가|은|는|와|과|으로|로)\)" },
        { "Chinese", "rubies are counted with 颗, as the piggy bank counts them", @"(\d|\{\d\})红宝石" },
    };

    /// <summary>Texts that mention a booster, and the key of the booster's own name.</summary>
    private static readonly (string Text, string Name)[] BoosterMentions =
    [
        ("achi_Des_Achivement_12", "anti_overcook_item"),
        ("achi_Des_Achivement_13", "double_coin_item"),
        ("achi_Des_Achivement_14", "instant_cook_item"),
        ("achi_Des_Achivement_20", "add_customers_item"),
        ("achi_Des_Achivement_21", "add_seconds_item"),
        ("quest_burn_guard_des", "anti_overcook_item"),
        ("quest_instant_des", "instant_cook_item"),
        ("boost_name_100000", "anti_overcook_item"),
        ("boost_name_110000", "double_coin_item"),
        ("boost_name_120000", "instant_cook_item"),
        ("boost_name_130000", "auto_serve_item"),
    ];

    /// <summary>Lessons that send the player to a machine or an ingredient, and the key of its own name.</summary>
    private static readonly (string Lesson, string Name)[] KitchenMentions =
    [
        ("tut_dish_1165", "res1_Bacon"),
        ("tut_toast_machine", "res1_Toaster"),
        ("tut_shrimp_machine", "res5_ShrimpFryer"),
        ("tut_tart_machine", "res6_CreamMixer"),
        ("tut_tart_mousse_machine", "res6_MousseMaker"),
        ("tut_foie_gras_machine", "res8_Skillet"),
        ("tut_frites_machine", "res9_Fryer"),
        ("tut_ramen_machine", "res14_NoodleBoiler"),
        ("tut_chocolate_machine", "res1402_ChocolateMelter"),
    ];

    public static TheoryData<string> Languages =>
        [.. Localisation.Shipped(TestOptions.ShippedContent).Where(language => language.Complete).Select(language => language.Folder)];

    [Theory]
    [MemberData(nameof(GoldAsMoney))]
    public void TheMoneyIsCalledCoinsEverywhere(string language, string gold)
    {
        var faults = Table(language).Where(pair => Regex.IsMatch(pair.Value, gold)).Select(pair => $"{pair.Key}: {pair.Value}");

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ATextThatMentionsABoosterCallsItByItsName(string language)
    {
        var table = Table(language);
        var faults = BoosterMentions.Select(mention =>
            (table.GetValueOrDefault(mention.Text), table.GetValueOrDefault(mention.Name)) switch
            {
                (null, _) => $"content/texts/{language}: there is no text '{mention.Text}'",
                (_, null) => $"content/texts/{language}: there is no text '{mention.Name}'",
                var (text, name) when !text.Contains(name, StringComparison.OrdinalIgnoreCase) =>
                    $"content/texts/{language}: {mention.Text} '{text}' doesn't say '{name}' ({mention.Name})",
                _ => null,
            }).OfType<string>().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The word a lesson marks for a machine or an ingredient is a word of the name it goes by in the kitchen's panels,
    /// as far as its stem: "fundidor" for the Fundidor, "шоколадницу" for the Шоколадница.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ALessonCallsWhatItMarksByItsKitchenName(string language)
    {
        var table = Table(language);
        var faults = KitchenMentions.Select(mention =>
            (Marked().Match(table[mention.Lesson]), table[mention.Name].ToLowerInvariant()) switch
            {
                ({ Success: false }, _) => $"{mention.Lesson} '{table[mention.Lesson]}' marks no word",
                var (marked, name) when marked.Groups[1].Value.ToLowerInvariant() is var word
                    && !name.Contains(word[..Math.Min(word.Length, 5)]) =>
                    $"{mention.Lesson} '{table[mention.Lesson]}' doesn't say '{table[mention.Name]}' ({mention.Name})",
                _ => null,
            }).OfType<string>().ToList();

        Assert.True(faults.Count == 0, $"content/texts/{language}:\n{string.Join('\n', faults)}");
    }

    [Theory]
    [MemberData(nameof(StrayForms))]
    public void NoTextHasAFormThatItsReadersWouldTakeForASlip(string language, string rule, string form)
    {
        var faults = Table(language).Where(pair => Regex.IsMatch(Tags().Replace(pair.Value, ""), form)).Select(pair => $"{pair.Key}: {pair.Value}");

        Assert.True(!faults.Any(), $"{rule}:\n{string.Join("\n", faults)}");
    }

    /// <summary>Japanese and Chinese set no space between their characters, nor between a character and a number.</summary>
    [Theory]
    [InlineData("Japanese")]
    [InlineData("Chinese")]
    public void NoSpaceStandsBetweenCharactersOrBeforeANumber(string language)
    {
        var faults = Table(language).Where(pair => CjkSpace().IsMatch(Tags().Replace(pair.Value, "")))
            .Select(pair => $"{pair.Key}: {pair.Value}").ToList();

        Assert.True(faults.Count == 0, $"content/texts/{language}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// A sentence that ends with a stop, an exclamation or a question in English ends with one in the language too. A
    /// prefix and the key count, written there as a label, are no sentences.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "。！？…", new[] { "lv_", "res_unlock_message" })]
    [InlineData("Korean", ".!?…", new[] { "lv_", "res_unlock_message" })]
    [InlineData("Chinese", "。！？…", new[] { "lv_" })]
    public void ASentenceEndsAsItsEnglishDoes(string language, string stops, string[] labels)
    {
        var table = Table(language);
        var faults = Table("English").Where(pair => pair.Value.TrimEnd() is [.., '.' or '!' or '?'] && !labels.Contains(pair.Key)
                && table.TryGetValue(pair.Key, out var text) && (text.TrimEnd() is not [.., var last] || !stops.Contains(last)))
            .Select(pair => $"{pair.Key}: {table[pair.Key]}").ToList();

        Assert.True(faults.Count == 0, $"content/texts/{language}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// What the kitchens call by one English name, a language calls by one name too, so that the player knows it when
    /// they meet it again in another restaurant. A few things share an English word and are other things in the kitchen.
    /// </summary>
    [Theory]
    [MemberData(nameof(KitchenNames))]
    public void AThingOfTheKitchenHasOneNameInEveryRestaurant(string language, string[] otherThings)
    {
        var table = Table(language);
        var faults = Table("English").Where(pair => KitchenKey().IsMatch(pair.Key) && !otherThings.Contains(pair.Key))
            .GroupBy(pair => pair.Value)
            .Where(group => group.Select(pair => table.GetValueOrDefault(pair.Key)).Distinct().Count() > 1)
            .Select(group => $"{group.Key}: {string.Join(", ", group.Select(pair => $"{pair.Key} '{table.GetValueOrDefault(pair.Key)}'"))}").ToList();

        Assert.True(faults.Count == 0, $"content/texts/{language}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// The languages whose kitchens were read for it, each with the things that share an English name with another but
    /// are drawn as another thing: the Night Market's steamer is a bamboo basket, where the bistro's is a pot.
    /// </summary>
    public static TheoryData<string, string[]> KitchenNames => new()
    {
        { "Japanese", [] },
        { "Korean", [] },
        { "Chinese", ["res21_Steamer"] },
    };

    /// <summary>
    /// The map letters every restaurant's name on a plate of one width: a name no longer than the longest English one
    /// keeps the size of its neighbours, where a longer one shrinks well below them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ARestaurantsNameOnTheMapIsNoLongerThanTheLongestEnglishOne(string language)
    {
        var onMap = JsonDocument.Parse(TestOptions.ShippedContent.ReadText(RestaurantChain.Path)).RootElement.GetProperty("zones")
            .EnumerateArray().SelectMany(zone => zone.GetProperty("restaurants").EnumerateArray())
            .Select(plot => $"res_name_{plot.GetProperty("id").GetInt32()}").ToList();
        var longest = onMap.Max(key => Table("English")[key].Length);
        var table = Table(language);
        var faults = onMap.Where(key => table[key].Length > longest).Select(key => $"{key}: {table[key]}").ToList();

        Assert.True(faults.Count == 0, $"content/texts/{language}, longer than {longest} letters:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// An award's name is a name, never an instruction: where a language's word for touching was changed for its word
    /// for clicking, an award named by a touch ("give me five") is to keep its own idiom.
    /// </summary>
    [Theory]
    [InlineData("English", @"(?i)\bclick")]
    [InlineData("Espanol", @"(?i)\bclic\b")]
    [InlineData("Italian", @"(?i)\bclicc")]
    [InlineData("Portugal", @"(?i)\bclica")]
    public void NoAwardIsNamedForAClick(string language, string click)
    {
        var faults = Table(language).Where(pair => pair.Key.StartsWith("achi_Name_", StringComparison.Ordinal) && Regex.IsMatch(pair.Value, click))
            .Select(pair => $"{pair.Key}: {pair.Value}").ToList();

        Assert.True(faults.Count == 0, $"content/texts/{language}:\n{string.Join('\n', faults)}");
    }

    /// <summary>A time of days, hours and minutes letters its units as every other countdown of the language does.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ATimeInThreeUnitsLettersThemAsTheCountdownsDo(string language)
    {
        var table = Table(language);
        string[] Units(string key, params object[] values) =>
            Number().Split(string.Format(System.Globalization.CultureInfo.InvariantCulture, table[key], values))
                .Where(unit => unit != "").ToArray();

        string[] countdowns = [.. Units("time_days_hours", 1, 2), Units("time_hours_minutes", 2, 3)[^1]];

        Assert.Equal(countdowns, Units("gift_pack_time", 1, 2, 3));
    }

    /// <summary>The purchase sheet names what is bought in its language's quotation marks, apart from the sentence.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ThePurchaseQuestionQuotesWhatIsBought(string language) =>
        Assert.Matches(@"[“„«‘「]\u00a0?\{0\}\u00a0?[”“»’」]", Table(language)["purchase_question"]);

    /// <summary>A switch tells its state; yes and no answer a question.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ASwitchIsOnOrOffRatherThanYesOrNo(string language)
    {
        var table = Table(language);

        Assert.NotEqual((table["kit_yes"], table["kit_no"]), (table["settings_on"], table["settings_off"]));
        Assert.DoesNotContain(table["settings_off"], new[] { table["kit_yes"], table["kit_no"] });
    }

    [Fact]
    public void SpanishOpensEveryQuestionAndExclamation()
    {
        var faults = Table("Espanol").Where(pair => Plain(pair.Value) is var text
                && (text.Count(c => c == '!') != text.Count(c => c == '¡') || text.Count(c => c == '?') != text.Count(c => c == '¿')))
            .Select(pair => $"{pair.Key}: {pair.Value}");

        Assert.Empty(faults);
    }

    /// <summary>
    /// Titles, offers and boosters have a capital on their first word only. Names of places, restaurants, people and the
    /// season keep theirs, and a sentence may quote a booster, an offer, an event or a button as it is written.
    /// </summary>
    [Fact]
    public void PortugueseWritesTitlesAndNamesInSentenceCase()
    {
        var table = Table("Portugal");
        var names = table.Where(pair => ProperName().IsMatch(pair.Key)).Select(pair => pair.Value)
            .Concat(["Brasqua", "Natal", "Ano Novo", "Old Fashioned", "Cozinha do mundo"]).ToHashSet();
        var quotable = table.Where(pair => Quotable().IsMatch(pair.Key)).Select(pair => pair.Value)
            .Concat(names)
            .Where(text => !text.Contains('{') && !text.Contains('\n')).OrderByDescending(text => text.Length).ToList();

        var faults = table.Where(pair => !names.Contains(pair.Value))
            .SelectMany(pair => StrayCapitals(Plain(pair.Value), quotable.Where(name => name != pair.Value).ToList())
                .Select(word => $"{pair.Key}: '{word}' in {pair.Value}"));

        Assert.Empty(faults);
    }

    [Fact]
    public void TheSentenceCaseCheckTellsATitleCopiedFromEnglishFromAQuotedName()
    {
        string[] quotable = ["Mais clientes", "Casa dos Waffles"];

        Assert.Equal(["Diárias"], StrayCapitals("Missões Diárias", quotable));
        Assert.Equal(["Mais", "Clientes"], StrayCapitals("Vence 5 níveis com Mais Clientes", quotable));
        Assert.Empty(StrayCapitals("Vence 5 níveis com Mais clientes na Casa dos Waffles. Casa dos Waffles, abre!", quotable));
    }

    /// <summary>Capitalised words past the first of a sentence that don't begin a name the sentence quotes.</summary>
    private static List<string> StrayCapitals(string text, IReadOnlyList<string> quotable)
    {
        var (stray, skipTo, sentenceStart) = (new List<string>(), 0, true);
        foreach (Match token in Token().Matches(text))
        {
            if (token.Index < skipTo)
                continue;

            var word = token.Value;
            if (".!?:\n".Contains(word[0]))
            {
                sentenceStart = true;
                continue;
            }

            if (char.IsUpper(word[0]) && quotable.FirstOrDefault(name => text.AsSpan(token.Index).StartsWith(name)) is { } name)
                skipTo = token.Index + name.Length;
            else if (!sentenceStart && char.IsUpper(word[0]) && !word.All(char.IsUpper))
                stray.Add(word);

            sentenceStart = false;
        }

        return stray;
    }

    private static IReadOnlyDictionary<string, string> Table(string language) => Localisation.Table(TestOptions.ShippedContent, language);

    private static string Plain(string text) => Markup().Replace(text, "");

    [GeneratedRegex(@"<[^>]+>|\{\d+(:[^}]*)?\}")]
    private static partial Regex Markup();

    [GeneratedRegex(@"<[^>]+>")]
    private static partial Regex Tags();

    [GeneratedRegex(@"<color=#d9482b>([^<]+)</color>")]
    private static partial Regex Marked();

    private const string Cjk = @"\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}";

    [GeneratedRegex($@"[{Cjk}][ \u00a0]+[{Cjk}\d{{]|[{Cjk}\d}}][ \u00a0]+[{Cjk}]")]
    private static partial Regex CjkSpace();

    [GeneratedRegex(@"^res\d+_")]
    private static partial Regex KitchenKey();

    [GeneratedRegex(@"[\d\s]+")]
    private static partial Regex Number();

    [GeneratedRegex(@"[\p{L}\d']+|[.!?:\n]")]
    private static partial Regex Token();

    [GeneratedRegex(@"^(res_name_\d+|zone_name_\d+|customer_\d+|season_name|season_pass|pass_golden)$")]
    private static partial Regex ProperName();

    [GeneratedRegex(@"^(event_\w+|boost_name_\d+|\w+_item|offer_\w+|login_play|gift_festival|res\d+_\w+)$")]
    private static partial Regex Quotable();
}
