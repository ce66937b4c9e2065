/*
 * Checks that labels follow the chosen language, that a key it lacks falls back to English, and
 * that the choice outlives a restart. One temporary folder serves as both content and data, so the
 * second game finds what the first one stored.
 */
namespace Brasqua.Engine.Tests;

public sealed class LocalisationTests
{
    [Fact]
    public void LabelsFollowTheLanguageEvenFromHidingAndTheChoiceIsKept()
    {
        using var folder = new TempFolder();
        var files = new DataFolder(folder.Path);
        files.WriteText("texts/English/menu.json", """{ "play": "Play", "quit": "Quit" }""");
        files.WriteText("texts/English/language.json", TestLanguage.About("English"));
        files.WriteText("texts/German/menu.json", """{ "play": "Spielen" }""");
        files.WriteText("texts/German/language.json", TestLanguage.About("Deutsch", complete: false));
        var options = new TestOptions { Content = new(folder.Path), DataFolder = folder.Path };

        using (var game = new TestWorld(options))
        {
            var hidden = Text("play").Hidden();
            game.Show(new Node().With(Text("play"), Text("quit"), hidden));
            Texts.Language = "German";
            // This label was inactive when the language changed, so it must fetch its text again
            // once it is shown.
            hidden.Active = true;
            game.Step();
            Assert.Equal(["Spielen", "Quit", "Spielen"], game.VisibleTexts());

            Assert.Equal("default", Texts.Get("absent", "default"));
            // Without a default, a missing key is an error, and it surfaces as the label is shown.
            Assert.Throws<DriverException>(() => game.Show(Text("absent")));
        }

        using var next = new TestWorld(options);
        Assert.Equal("Spielen", Texts.Get("play"));

        static Node Text(string key) => new Label(new(30, Color.Black), () => Texts.Get(key));
    }
}
