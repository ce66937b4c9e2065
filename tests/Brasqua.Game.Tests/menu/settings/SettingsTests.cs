/*
 * Tests the settings panel and what is reached through it: switches, languages, gift codes, the
 * rating and the subscription. Each test starts its own game in the menu, acts by named taps,
 * typed text or pointer positions, and then reads visible texts, live controllers or the save. The
 * tests that redeem codes switch a backend on and call AwaitReplies before they look at its
 * answer. Balances are compared with a pair read before the code is sent, so the difference is
 * what the gift paid.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The user id holds &amp; and =, which have a meaning of their own in the query of a mail
    /// link. The rating test expects a&amp;bcc=b to arrive as a%26bcc%3Db, so that the id can't add
    /// a field to the mail. No privacy link is set, which the subscription test relies on.
    /// </summary>
    private static readonly TestOptions WithLinks = new()
    {
        Settings = new()
        {
            Links = new() { Store = "https://example.com/store", Subscription = "https://example.com/news", SupportMail = "help@example.com" },
        },
        Save = save => save.userID = "a&bcc=b",
    };

    [Fact]
    public void SwitchesAndLanguageTakeEffectAtOnceAndSurviveARestart()
    {
        using var game = TestGame.InMenu().AwaitMenu();
        game.OpenSettings();
        // This game has no backend, no links and no tester options, so the entries that depend on
        // them must stay hidden.
        Assert.False(game.IsShown("gift code") || game.IsShown("subscribe") || game.IsShown("gd mode"));

        // The drag runs from 40 units right of the switch's middle to 40 units left of it, which
        // turns the music off. The sound is left alone, hence the pair (false, true) after the
        // restart.
        var middle = game.SpotOn(game.Node("music"))!.Value;
        game.Drag(middle + new Vector2(40, 0), middle - new Vector2(40, 0));
        game.TapThrough("language", "Deutsch");
        Assert.Contains("Sprache", game.VisibleTexts());

        game.Restart();
        // The controller is looked up after the restart, so that its values are those the new run
        // has loaded.
        var audio = game.Manager<AudioController>();
        Assert.Equal((false, true, "Deutsch"), (audio.Music, audio.SFX, Texts.Language));
    }

    /// <summary>A switch flips wherever it is clicked: on the half its handle covers as well as on the other.</summary>
    [Fact]
    public void AClickAnywhereOnASwitchFlipsIt()
    {
        using var game = TestGame.InMenu().AwaitMenu();
        game.OpenSettings();
        var audio = game.Manager<AudioController>();
        var middle = game.SpotOn(game.Node("music"))!.Value;

        var heard = new List<bool>();
        // Music starts on with the handle at the right, and the handle changes sides with each
        // flip. Two clicks on the right and two on the left therefore meet each half once under
        // the handle and once free of it.
        foreach (var side in new[] { 1, 1, -1, -1 })
        {
            game.TapAt(middle + new Vector2(side * 40, 0));
            game.Run(seconds: 0.3f);
            heard.Add(audio.Music);
        }

        Assert.Equal([false, true, false, true], heard);
    }

    [Fact]
    public void EveryFolderOfTextsSaysWhichLanguageItHolds()
    {
        var folders = Directory.GetDirectories(Path.Combine(TestOptions.ShippedContent.Root, "texts")).Select(Path.GetFileName);
        // Both lists are sorted because the file system promises no order of folders. A folder
        // that LanguagesOf leaves out shows up as a difference.
        Assert.Equal(folders.Order(), Localisation.LanguagesOf(TestOptions.ShippedContent).Order());
    }

    [Fact]
    public void APartialLanguageIsOfferedWithTheOthersAndShowsEnglishWhereItHasNoText()
    {
        // The folder name, Testish, is what taps and Texts.Language use, while Testisch is the
        // name shown to the player. Only the settings and languages files have texts here, so a
        // restaurant's name such as Burger Diner has to come from English.
        var content = AlteredContent.With(
            ("texts/Testish/language.json", TestLanguage.About("Testisch", complete: false)),
            ("texts/Testish/settings.json", """{ "settings_title": "Einstellwerk", "settings_language": "Sprachwerk" }"""),
            ("texts/Testish/languages.json", """{ "languages_title": "Sprachwahl" }"""));
        using var game = TestGame.InMenu(options: new() { Content = content }).AwaitMenu();
        game.OpenSettings("language");
        Assert.Contains("Testisch", game.VisibleTexts());

        game.TapThrough("Testish");
        Assert.Contains("Sprachwahl", game.VisibleTexts());
        Assert.Contains("Burger Diner", game.VisibleTexts());

        game.Restart();
        Assert.Equal("Testish", Texts.Language);
    }

    [Fact]
    public void AGiftCodePaysOnce()
    {
        using var game = TestGame.InMenu(1, 8, new() { Backend = true }).AwaitMenu();
        game.AwaitReplies();
        // Read only after the first replies have come in, so that the difference checked below is
        // the gift's alone.
        var before = (game.Data.Gold, game.Data.Ruby);
        game.OpenSettings("gift code");
        game.Type("WELCOME");
        // Two quick taps must still pay one gift: 500 gold and 20 rubies, not 1000 and 40.
        game.DoubleTap("redeem");
        game.AwaitReplies();
        game.RunUntil(() => game.CanTap("claim"));
        game.TapThrough("claim");
        Assert.Equal((before.Gold + 500, before.Ruby + 20), (game.Data.Gold, game.Data.Ruby));
        // Claiming leaves no panel open, which is why the way to the second try starts at the
        // settings button again.
        Assert.Equal(0, UIController.instance.StackLenght);

        game.TapThrough("settings", "gift code");
        game.Type("WELCOME");
        game.Tap("redeem");
        game.AwaitReplies();
        Assert.Contains("You have already used this code.", game.VisibleTexts());
        game.TapThrough("retry");
        Assert.True(game.CanTap("redeem"));
    }

    // The backend has spent the code and the game ends before it hears so: its next menu asks again, and is paid once.
    [Fact]
    public void AGameKilledAsTheBackendAnswersAGiftCodeIsPaidAtItsNextStartOnce()
    {
        using var game = TestGame.InMenu(1, 8, new() { Backend = true }).AwaitMenu();
        game.AwaitReplies();
        var before = (game.Data.Gold, game.Data.Ruby);
        game.OpenSettings("gift code");
        game.Type("WELCOME");
        game.Tap("redeem");
        // Waits on the link itself where the other tests call AwaitReplies, so the request has
        // been dealt with but the game has not yet acted on the answer when the crash comes.
        RequestPacer.Await(OrvexCore.Instance.Link);

        game.Restart(crash: true).Play().AwaitMenu();
        game.AwaitReplies();
        game.RunUntil(() => game.CanTap("claim"));
        // The balance on disk is checked before the claim is tapped: the gift is stored by the
        // time its panel can be claimed, so a game that ends on that panel loses nothing.
        Assert.Equal((before.Gold + 500, before.Ruby + 20), (game.OnDisk.gold, game.OnDisk.ruby));
        game.TapThrough("claim");

        // Neither a crash nor an orderly restart may bring the gift back. The two seconds give a
        // second reward panel time to appear if one were coming.
        foreach (var crash in new[] { true, false })
        {
            game.Restart(crash: crash).Play().AwaitMenu();
            game.AwaitReplies();
            game.Run(seconds: 2);
            Assert.False(game.IsShown("claim"));
        }

        game.OpenSettings("gift code");
        game.Type("WELCOME");
        game.Tap("redeem");
        game.AwaitReplies();
        Assert.Contains("You have already used this code.", game.VisibleTexts());
        Assert.Equal((before.Gold + 500, before.Ruby + 20), (game.OnDisk.gold, game.OnDisk.ruby));
    }

    [Fact]
    public void TooManyTriesAtGiftCodesAreAskedToWait()
    {
        using var game = TestGame.InMenu(1, 8, new() { Backend = true }).AwaitMenu();
        game.AwaitReplies();
        var before = (game.Data.Gold, game.Data.Ruby);
        game.OpenSettings("gift code");
        // These five tries are each answered as an unknown code. The redeem after the loop is the
        // sixth within the minute and must be refused for the number of tries instead.
        for (var guess = 0; guess < 5; guess++)
        {
            game.Type($"GUESS{guess}");
            game.Tap("redeem");
            game.AwaitReplies();
            Assert.Contains("We don't know this code. Please check the spelling.", game.VisibleTexts());
            game.TapThrough("retry");
        }

        game.Tap("redeem");
        game.AwaitReplies();

        Assert.Contains("Too many tries. Please wait a minute, then try again.", game.VisibleTexts());
        game.Run(Settling.Seconds);
        Assert.True(game.CanTap("retry"));
        Assert.Equal(before, (game.Data.Gold, game.Data.Ruby));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Espanol")]
    [InlineData("French")]
    [InlineData("Portugal")]
    public void ASwitchIsWideEnoughForItsLanguagesWordsBothOnAndOff(string language)
    {
        using var game = TestGame.InMenu(options: new() { Language = language }).AwaitMenu();
        game.OpenSettings();
        // Turning the music off leaves one switch off and the other on, so that both words are
        // measured on a handle.
        game.Tap("music");
        game.Run(seconds: 0.5f);

        string[] words = [Texts.Get("settings_on"), Texts.Get("settings_off")];
        var blocks = game.VisibleTextBlocks().Where(block => words.Contains(block.Text)).ToList();
        // Each switch has both words on its track and one more on its handle: three for each, six
        // for the two.
        Assert.Equal(6, blocks.Count);

        // The names beside the two switches are lettered alike, though one is longer than the other.
        var names = game.VisibleTextBlocks().Where(block => block.Text == Texts.Get("settings_music") || block.Text == Texts.Get("settings_sound")).ToList();
        Assert.Equal(2, names.Count);
        // This has to come first, since two nulls would also pass as the same object below.
        Assert.NotNull(names[0].Fellows);
        Assert.Same(names[0].Fellows, names[1].Fellows);

        // Lettered at two thirds of its size or more, by the estimate that layouts are made with.
        Assert.All(blocks, block => Assert.True(
            block.Box.X >= 0.65f * TextMetrics.Estimate(block.Text, block.Style, float.MaxValue).X, $"{block.Text} in {block.Box}"));

        // And the word on the track keeps clear of the handle, on either side.
        foreach (var name in new[] { "music", "sound" })
        {
            var track = game.Node(name);
            var stops = track.Children.Where(node => node.TryGet<Label>() is { } label && words.Contains(label.Text));
            // The handle is the one child with an image of its own and a label somewhere beneath
            // it. Skip(1) leaves out the node itself, with which Tree begins.
            var handle = track.Children.Single(node => node.TryGet<Image>() != null && node.Tree().Skip(1).Any(inner => inner.TryGet<Label>() != null));
            var held = handle.BoxIn(track);
            var onHandle = handle.Tree().Skip(1).Single(inner => inner.TryGet<Label>() != null).BoxIn(track);
            // The handle's rim and rounded ends take about twenty units on either side.
            Assert.True(onHandle.Min.X >= held.Min.X + 24 && onHandle.Max.X <= held.Max.X - 24,
                $"{name}: the word at {onHandle} reaches into the rounded ends of the handle at {held}");
            // A word passes if it ends left of the handle, begins right of it, or has its centre
            // on the same side of the track's middle as the handle. With the handle's centre at
            // 40, a word centred at 38 gives 1520, above zero, and is let off as the one the
            // handle covers. A word centred at -30 gives a negative product and must clear the
            // handle's edge.
            Assert.All(stops, word => Assert.True(
                word.BoxIn(track) is var box && (box.Max.X <= held.Min.X || box.Min.X >= held.Max.X || box.Centre.X * held.Centre.X > 0),
                $"{name}: '{word.Get<Label>()!.Text}' at {word.BoxIn(track)} reaches under the handle at {held}"));
        }
    }

    /// <summary>The backend's reasons are English sentences; a player reads why in their own language.</summary>
    [Fact]
    public void ARefusedGiftCodeSaysWhyInThePlayersLanguage()
    {
        using var game = TestGame.InMenu(1, 8, new() { Backend = true, Language = "Russian" }).AwaitMenu();
        game.AwaitReplies();
        game.OpenSettings("gift code");
        game.Type("TASTY");
        game.Tap("redeem");
        game.AwaitReplies();
        game.RunUntil(() => game.CanTap("claim"));
        game.TapThrough("claim", "settings");

        // Needs the settings panel open and leaves it open: the texts are collected while the
        // refusal is shown, and Back then returns to where the next call starts.
        List<string> Refusal(string code)
        {
            game.TapThrough("gift code");
            game.Type(code);
            game.Tap("redeem");
            game.AwaitReplies();
            game.Run(Settling.Seconds);
            Assert.True(game.CanTap("retry"));
            var shown = game.VisibleTexts();
            game.Back();
            return shown;
        }

        // The code was redeemed as TASTY, so this also shows that upper and lower case make no
        // difference.
        var used = Refusal("tasty");
        // The order of calls matters, because each try counts, the successful one too. TASTY,
        // tasty and three times NOPE make five, so the next NOPE is the sixth and is asked to
        // wait.
        List<string>[] unknown = [Refusal("NOPE"), Refusal("NOPE"), Refusal("NOPE")];
        var wait = Refusal("NOPE");
        // Going offline comes last, while the backend would still ask for a wait, so the network
        // text shows that this refusal doesn't come from the backend.
        game.IsOnline = false;
        var offline = Refusal("TASTY");

        Assert.Contains("Этот код уже использован.", used);
        Assert.All(unknown, shown => Assert.Contains("Такого кода нет. Проверь, правильно ли он написан.", shown));
        Assert.Contains("Слишком много попыток. Подожди минуту и попробуй снова.", wait);
        Assert.Contains("Нет подключения к интернету. Проверь соединение и попробуй снова.", offline);
    }

    /// <summary>A refusal is one of our texts, lettered as every other label of the language shown.</summary>
    [Fact]
    public void ARefusedGiftCodeIsLetteredInTheLanguageShown()
    {
        using var game = TestGame.InMenu(1, 8, new() { Backend = true, Language = "Japanese" }).AwaitMenu();
        game.AwaitReplies();
        game.IsOnline = false;
        game.OpenSettings("gift code");
        game.Type("TASTY");
        game.Tap("redeem");
        game.AwaitReplies();

        var refusal = Assert.Single(game.VisibleTextBlocks(), block => block.Text == Texts.Get("gift_no_network"));
        // The text alone would match in whichever language it was lettered, so the block's own
        // language is checked too.
        Assert.Equal("ja", refusal.Language);
    }

    /// <summary>
    /// The bodies are no JSON at all, JSON that holds nothing, and a fraction where whole coins are
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("oops")]
    [InlineData("null")]
    [InlineData("""{ "gold": 1.5 }""")]
    public void AnUnreadableGiftIsAFailure(string body)
    {
        using var game = TestGame.InMenu(1, 8).AwaitMenu();
        game.OpenSettings("gift code");

        // The handler is called directly, so that the test can hand it a body of its own choosing.
        game.Find<GiftCodePanelController>().OnRedeemSuccess(body);
        game.Run(seconds: 1);

        Assert.Contains("Server error!", game.VisibleTexts());
    }

    [Theory]
    [InlineData(5, "https://example.com/store")]
    [InlineData(4, "mailto:help@example.com?subject=Brasqua%20Feedback_id_a%26bcc%3Db_")]
    public void ARatingLeadsToTheStoreOrToAMail(int stars, string link)
    {
        using var game = TestGame.InMenu(options: WithLinks).AwaitMenu();
        game.OpenSettings("rate");
        // There is nothing to continue with until a star has been chosen.
        Assert.False(game.IsShown("continue"));

        game.TapThrough($"star {stars}", "continue");
        if (stars < 5)
            game.TapThrough("send");

        // Only the start of the address is compared, so the test says nothing of what follows the
        // id in the mail.
        Assert.StartsWith(link, Assert.Single(game.Links.Opened).AbsoluteUri);
        Assert.Equal(stars, Prefs.GetInt(RateUsController.RatingKey));
        // The panels of the rating have closed themselves and only the settings remain open.
        Assert.Equal([UIType.SettingPanel], UIController.instance.uiStack);
    }

    [Fact]
    public void SubscribingNeedsConsentAndAnUnsetLinkSaysSo()
    {
        using var game = TestGame.InMenu(1, 8, WithLinks).AwaitMenu();
        game.TapThrough("subscribe");
        // Sent without consent, this must open nothing. The privacy link is unset, so its tap
        // shows a message, and one check for no opened links covers both.
        game.Tap("send");
        game.TapThrough("privacy");
        Assert.Empty(game.Links.Opened);
        Assert.Contains("This link is not available.", game.VisibleTexts());

        game.TapThrough("consent", "send");

        Assert.Equal("https://example.com/news", Assert.Single(game.Links.Opened).AbsoluteUri);
    }
}
