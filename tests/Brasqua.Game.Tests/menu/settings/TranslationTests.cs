/*
 * Compares each shipped language with English through Faults, which returns one line for each
 * difference and an empty list if there is none. The theory runs it over the shipped content. The
 * two facts test the check itself, one on a small content folder written for it and the other on
 * Blanks, which reduces a text to its placeholders.
 */
using Brasqua.Game.Menu;
using System.Text.RegularExpressions;

namespace Brasqua.Game.Tests;

/// <summary>
/// A complete language says everything English says, and every language, partial ones too, keeps the blanks of each
/// text it has.
/// </summary>
public sealed partial class TranslationTests
{
    /// <summary>
    /// Read from the content, so a new language folder is tested without being listed here.
    /// </summary>
    public static TheoryData<string> Translations =>
        [.. Localisation.LanguagesOf(TestOptions.ShippedContent).Where(name => name != Localisation.SourceLanguage)];

    [Theory]
    [MemberData(nameof(Translations))]
    public void ATranslationHasEveryKeyOfEnglishAndTheSamePlaceholders(string language)
    {
        var faults = Faults(TestOptions.ShippedContent, language);
        Assert.True(faults.Count == 0, $"content/texts/{language} has {faults.Count} faults:\n" + string.Join('\n', faults));
    }

    [Fact]
    public void APartialLanguageMayLeaveTextsToEnglishButNotLoseABlank()
    {
        using var folder = new TempFolder();
        var files = new DataFolder(folder.Path);
        files.WriteText("texts/English/language.json", TestLanguage.About("English"));
        files.WriteText("texts/English/menu.json", """{ "play": "Play", "level": "Level {0}", "gold": "{0} coins" }""");
        files.WriteText("texts/Testish/language.json", TestLanguage.About("Testish", complete: false));
        files.WriteText("texts/Testish/menu.json", """{ "play": "Spiel" }""");

        // The partial language lacks level and gold, which is no fault. Each check gets a new
        // ContentFolder, so that it reads the files as last written.
        Assert.Empty(Faults(new ContentFolder(folder.Path), "Testish"));
        files.WriteText("texts/Testish/menu.json", """{ "play": "Spiel", "level": "patlh", "bogus": "x" }""");
        Assert.Equal(["not in English: bogus", "placeholders differ: level: 'patlh' for 'Level {0}'"], Faults(new ContentFolder(folder.Path), "Testish"));
        // Without complete: false the language counts as complete, and the same missing gold
        // becomes a fault.
        files.WriteText("texts/Testish/language.json", TestLanguage.About("Testish"));
        Assert.Contains("missing: gold", Faults(new ContentFolder(folder.Path), "Testish"));
    }

    /// <summary>
    /// The faults come in a fixed order, missing keys first, then unknown ones, changed
    /// placeholders and empty texts, and a test above compares the list exactly.
    /// </summary>
    private static List<string> Faults(ContentFolder content, string language)
    {
        var source = Localisation.Table(content, Localisation.SourceLanguage);
        var table = Localisation.Table(content, language);
        // A language that isn't complete may leave keys out, so nothing counts as missing there.
        var missing = Localisation.About(content, language).Complete ? source.Keys.Except(table.Keys) : [];

        return missing.Order().Select(key => $"missing: {key}")
            .Concat(table.Keys.Except(source.Keys).Order().Select(key => $"not in English: {key}"))
            .Concat(source.Where(pair => table.ContainsKey(pair.Key))
                .Where(pair => Blanks(pair.Value) != Blanks(table[pair.Key]))
                .Select(pair => $"placeholders differ: {pair.Key}: '{table[pair.Key]}' for '{pair.Value}'"))
            .Concat(table.Where(pair => string.IsNullOrWhiteSpace(pair.Value) && !string.IsNullOrWhiteSpace(source[pair.Key]))
                .Select(pair => $"empty: {pair.Key}"))
            .ToList();
    }


    [Fact]
    public void TheCheckFindsALostOrRenumberedPlaceholder()
    {
        // Both sides come to {0},{1} once sorted, so a changed word order is no fault.
        Assert.Equal(Blanks("{0} of {1}"), Blanks("{1} de {0}"));
        Assert.NotEqual(Blanks("{0} of {1}"), Blanks("{0} von"));
        Assert.NotEqual(Blanks("{0}"), Blanks("{1}"));
    }

    /// <summary>The placeholders of a text as a sorted list: their order may change with the grammar, their set may not.</summary>
    private static string Blanks(string text) =>
        string.Join(',', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// A format after the colon is part of the match, so {0} and {0:N0} count as different blanks.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
