using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>
/// The game's roundest bold faces, which ship with it so that it looks the same on every system. Each character
/// comes from the first one that has it; what none has (a player's name, say) from the system's.
/// </summary>
public sealed class Typefaces
{
    public const string Folder = "fonts";

    public static readonly IReadOnlyList<(string File, float Thickening, float Scale)> Rounded =
    [
        ("Quicksand-Bold.ttf", 0.036f, 1),
        // Draws the Cyrillic, with thinner strokes than Quicksand's and taller letters: scaled to Quicksand's lower case
        // and thickened to its strokes, so a Russian word beside a Latin one is as tall and as bold.
        ("Comfortaa-Bold.ttf", 0.066f, 0.924f),
    ];

    /// <summary>
    /// Chinese, Japanese and Korean share characters but shape them differently, so each has a face of its own,
    /// cut down to the characters that the game's texts use.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Cjk = new Dictionary<string, string>
    {
        ["ja"] = "NotoSansCJK-Bold.ja.otf",
        ["ko"] = "NotoSansCJK-Bold.ko.otf",
        ["zh"] = "NotoSansCJK-Bold.zh-CN.otf",
    };

    /// <summary>The systems' own rounded faces, for the characters that the shipped ones lack.</summary>
    private static readonly (string Family, float Thickening)[] SystemRounded =
    [
        ("Arial Rounded MT Bold", 0),
        ("Segoe UI", 0.01f),
    ];

    private readonly List<Face> faces = [];
    private readonly Dictionary<string, Face> cjk = [];
    private readonly Dictionary<(int, string), Glyph> glyphs = [];

    /// <exception cref="ContentException">A shipped face is missing.</exception>
    public Typefaces(ContentFolder content)
    {
        faces.AddRange(Rounded.Select(face => Load(content, face.File, face.Thickening, face.Scale)));
        foreach (var (language, file) in Cjk)
            cjk[language] = Load(content, file, thickening: 0);

        foreach (var (family, thickening) in SystemRounded)
        {
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } found && found.FamilyName == family)
                faces.Add(new(found, thickening));
        }
    }

    /// <summary>
    /// Whose shapes a text's Chinese characters take: those of the language it is written in, where that is one of
    /// theirs, so that a Japanese label of kanji alone looks like every other Japanese label. Otherwise, as for a
    /// name that a player typed, the characters tell: kana are Japanese, hangul Korean, the rest Chinese.
    /// </summary>
    public static string LanguageOf(string text, string? writtenIn) =>
        writtenIn != null && Cjk.ContainsKey(writtenIn) ? writtenIn
        : text.AsSpan().ContainsAnyInRange('\u3040', '\u30ff') ? "ja"
        : text.AsSpan().ContainsAnyInRange('\uac00', '\ud7a3') ? "ko"
        : "zh";

    /// <summary>Japanese marks the breaks between its words, for it has no spaces and words of many scripts.</summary>
    public static bool MarksWords(string language) => language == "ja";

    public Glyph GlyphOf(int codePoint, string language)
    {
        if (!glyphs.TryGetValue((codePoint, language), out var glyph))
            glyphs[(codePoint, language)] = glyph = Cut(codePoint == '\n' ? ' ' : codePoint, language);
        return glyph;
    }

    /// <summary>The face that draws a character in a text of that language.</summary>
    public Face FaceOf(int codePoint, string language)
    {
        var first = faces.Find(face => Has(face, codePoint));
        if (first is { File: not null })
            return first;
        if (cjk.TryGetValue(language, out var own) && Has(own, codePoint))
            return own;

        return first ?? new(
            SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [language], codePoint) ?? SKTypeface.Default,
            Thickening: 0);
    }

    private static Face Load(ContentFolder content, string file, float thickening, float scale = 1)
    {
        var path = Path.Combine(content.Root, Folder, file);
        var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        return typeface == null
            ? throw new ContentException($"content/{Folder}/{file} is missing or is no font. ./dev fonts makes it.")
            : new(typeface, thickening, file, scale);
    }

    private static SKFont FontOf(Face face) =>
        new(face.Typeface, Glyph.Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static bool Has(Face face, int codePoint)
    {
        using var font = FontOf(face);
        return font.ContainsGlyph(codePoint);
    }

    private Glyph Cut(int codePoint, string language)
    {
        if (codePoint == TextMetrics.BreakMark)
            return new(new SKPath(), 0);
        if (codePoint == TextMetrics.NarrowSpace)
            return new(new SKPath(), TextMetrics.NarrowSpaceAdvance);

        var face = FaceOf(codePoint, language);
        using var font = FontOf(face);
        var shape = font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
        if (face.Scale != 1)
            shape.Transform(SKMatrix.CreateScale(face.Scale, face.Scale));
        if (face.Thickening > 0 && !shape.IsEmpty)
        {
            using var pen = new SKPaint
            {
                IsStroke = true,
                StrokeWidth = face.Thickening * Glyph.Em,
                StrokeJoin = SKStrokeJoin.Round,
            };
            using var rim = pen.GetFillPath(shape);
            shape = shape.Op(rim, SKPathOp.Union) ?? shape;
        }

        return new(shape, face.Scale * font.MeasureText(char.ConvertFromUtf32(codePoint)) / Glyph.Em + face.Thickening / 2);
    }
}
