using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>The system's roundest bold faces. Each character comes from the first one that has it.</summary>
public sealed class Typefaces
{
    private static readonly (string Family, float Thickening)[] Rounded =
    [
        ("Quicksand", 0.036f),
        ("Comfortaa", 0.085f),             // draws the Cyrillic, with thinner strokes than Quicksand's
        ("Arial Rounded MT Bold", 0),
        ("Segoe UI", 0.01f),
    ];

    private readonly List<Face> faces = [];
    private readonly Dictionary<(int, string), Glyph> glyphs = [];

    public Typefaces()
    {
        foreach (var (family, thickening) in Rounded)
        {
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } found && found.FamilyName == family)
                faces.Add(new(found, thickening));
        }
    }

    /// <summary>Chinese, Japanese and Korean share characters but shape them differently.</summary>
    public static string LanguageOf(string text) =>
        text.AsSpan().ContainsAnyInRange('\u3040', '\u30ff') ? "ja"
        : text.AsSpan().ContainsAnyInRange('\uac00', '\ud7a3') ? "ko"
        : "zh-CN";

    public Glyph GlyphOf(int codePoint, string language)
    {
        if (!glyphs.TryGetValue((codePoint, language), out var glyph))
            glyphs[(codePoint, language)] = glyph = Cut(codePoint == '\n' ? ' ' : codePoint, language);
        return glyph;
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
        var face = FaceFor(codePoint, language);
        using var font = FontOf(face);
        var shape = font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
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

        return new(shape, font.MeasureText(char.ConvertFromUtf32(codePoint)) / Glyph.Em + face.Thickening / 2);
    }

    private Face FaceFor(int codePoint, string language) =>
        faces.Find(face => Has(face, codePoint)) ?? new(
            SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [language], codePoint) ?? SKTypeface.Default,
            Thickening: 0);
}
