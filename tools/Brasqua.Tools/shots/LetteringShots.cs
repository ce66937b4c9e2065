using System.Globalization;

namespace Brasqua.Tools;

/// <summary>All that the renderer does with text, in every script.</summary>
public sealed class LetteringShots : IShots
{
    private static readonly Color Brown = Color.Hex("#5a2d1b");
    private static readonly TextStyle Title = new(64, Color.White) { Outline = Brown, OutlineWidth = 6, Shadow = 4 };
    private static readonly TextStyle Body = new(32, Brown) { Wrap = true };

    /// <summary>
    /// A title and a paragraph of the game's own texts in each script, so that every character shown is one the
    /// shipped faces must draw anyway: colour tags, accents, a word wider than its box, punctuation at line starts.
    /// </summary>
    private static readonly (string Language, string Title, string Body)[] Samples =
    [
        ("English", "win_title", "tip_machines"),
        ("Deutsch", "achi_Name_Achivement_23", "tut_chocolate_holder"),
        ("Russian", "win_title", "tip_machines"),
        ("Chinese", "win_title", "tip_machines"),
        ("Japanese", "win_title", "tip_machines"),
        ("Korean", "win_title", "tip_machines"),
    ];

    public IEnumerable<Shot> Shots => [new("engine/lettering", Stage)];

    private static TestWorld Stage(TestOptions options)
    {
        var world = new TestWorld(options);
        var page = new Node().Stretched().With(new ColorFill(Color.Hex("#ffd9a8")));
        foreach (var (row, (language, titleKey, bodyKey)) in Samples.Index())
        {
            var (texts, code) = (Localisation.Table(options.Content, language), Localisation.About(options.Content, language).Code);
            var (title, body) = (string.Format(CultureInfo.InvariantCulture, texts[titleKey], 12), texts[bodyKey]);
            var y = 425 - row * 170;
            page.With(
                Box(Title, title, 520, code).At(-670, y),
                Box(Body, body, 620, code).At(-80, y),
                Box(Body with { Align = TextAlign.Left }, body, 300, code).At(400, y),
                Box(Title with { Align = TextAlign.Right, Color = Color.Hex("#ffe14d") }, title, 360, code).At(750, y));
        }

        world.Show(page);
        return world;
    }

    private static Node Box(TextStyle style, string text, float width, string language) =>
        new Node().Sized(width, 150).With(new ColorFill(Color.Hex("#fff6e3"))).With(new Label(style, text) { Language = language });
}
