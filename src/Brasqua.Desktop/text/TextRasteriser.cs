using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>Letters a <see cref="TextBlock"/>. The result covers the ink only, which is often far less than the box.</summary>
public sealed class TextRasteriser(ContentFolder content)
{
    /// <summary>How far below the middle of a line its baseline lies, in ems: half the height of a capital.</summary>
    private const float Baseline = 0.35f;

    /// <summary>How far a caption shrinks to share the size of its row or column; below it, it wraps or shrinks alone.</summary>
    public const float SharedFloor = 0.6f;

    private readonly Typefaces typefaces = new(content);

    /// <summary>The size each block of a shared size fits at alone. The blocks of one list are met again and again.</summary>
    private readonly ConditionalWeakTable<TextBlock, StrongBox<float>> alone = [];

    public Raster Rasterise(TextBlock block, float density)
    {
        var style = block.Style;
        var (letters, glyphs, marked) = Shape(block);
        var layout = Layout(block, letters, glyphs, marked);

        // From here on everything is in pixels from the box's corner. Outline and shadow shrink with the letters.
        var shrunk = layout.Size / style.Size * density;
        var (em, outline, shadow) = (layout.Size * density, style.OutlineWidth * shrunk, style.Shadow * shrunk);
        var box = block.Box * density;
        var placed = Place(layout, glyphs, style.Align, box, em, outline);

        var ink = SKRect.Empty;
        foreach (var (index, at) in placed)
        {
            var bounds = PlacementOf(at, em).MapRect(glyphs[index].Shape.Bounds);
            ink = ink.IsEmpty ? bounds : SKRect.Union(ink, bounds);
        }

        ink.Inflate(outline + 1, outline + 1);
        ink.Bottom += shadow;
        var area = SKRectI.Ceiling(ink, outwards: true);
        var bitmap = Raster.Blank(area.Width, area.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        if (style.Outline.A > 0 && outline + shadow > 0)
        {
            // Drawn solid and faded as a whole, or a translucent outline would darken where letters touch.
            paint.Color = SKColors.White.WithAlpha(ToSkia(style.Outline).Alpha);
            canvas.SaveLayer(paint);
            paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2 * outline * Glyph.Em / em;
            DrawLetters(drop: 0, style.Outline.WithAlpha(1));
            if (shadow > 0)
                DrawLetters(shadow, style.Outline.WithAlpha(1));
            canvas.Restore();
        }

        paint.Style = SKPaintStyle.Fill;
        DrawLetters(drop: 0, color: null);
        var coverage = new Rect(new Vector2(area.Left, area.Top) / box, new Vector2(area.Right, area.Bottom) / box);
        return new(bitmap, density) { Coverage = coverage };

        void DrawLetters(float drop, Color? color)
        {
            foreach (var (index, at) in placed)
            {
                paint.Color = ToSkia(color ?? letters[index].Color);
                canvas.SetMatrix(PlacementOf(at + new Vector2(-area.Left, drop - area.Top), em));
                canvas.DrawPath(glyphs[index].Shape, paint);
            }
        }
    }

    /// <summary>The size that the block is lettered at, with those it shares its size with.</summary>
    public float SizeOf(TextBlock block)
    {
        var (letters, glyphs, marked) = Shape(block);
        return Layout(block, letters, glyphs, marked).Size;
    }

    /// <summary>
    /// The block's lines at the size it shares with its fellows. A caption that fits that size on one line only under
    /// <see cref="SharedFloor"/> of its style's wraps instead where that keeps it at the floor or above, or takes the
    /// floor itself where the steps of the shrink passed over it; else it is lettered smaller alone, whole words only.
    /// </summary>
    private TextLayout Layout(TextBlock block, List<Letter> letters, List<Glyph> glyphs, bool marked)
    {
        float[] advances = [.. glyphs.Select(glyph => glyph.Advance)];
        var (style, shared, floor) = (block.Style, SharedSize(block), block.Style.Size * SharedFloor);
        var layout = TextLayout.Fit(letters, advances, style, block.Box, shared, marked);
        if (block.Fellows is null || layout.Size >= floor)
            return layout;
        foreach (var tried in new[]
        {
            TextLayout.Fit(letters, advances, style with { Wrap = true }, block.Box, shared, marked),
            TextLayout.Fit(letters, advances, style, block.Box, floor, marked),
        })
        {
            if (tried.Size >= floor && tried.Size > layout.Size)
                layout = tried;
        }

        return layout;
    }

    /// <summary>
    /// The size the tightest of the block's fellows fits at on one line, down to <see cref="SharedFloor"/> of its
    /// style's: a caption too long to fit at the floor takes no part, so that it doesn't shrink its whole row or column
    /// with it, and wraps or is lettered smaller alone.
    /// </summary>
    private float SharedSize(TextBlock block)
    {
        var (smallest, floor) = (float.MaxValue, block.Style.Size * SharedFloor);
        foreach (var fellow in block.Fellows ?? [])
        {
            var size = alone.GetValue(fellow, fellow => new(SizeOf(fellow with { Fellows = null }))).Value;
            if (size >= floor)
                smallest = MathF.Min(smallest, size);
        }

        return smallest;
    }


    /// <summary>The letters, their glyphs, and whether the text marks its words, as Japanese does.</summary>
    private (List<Letter> Letters, List<Glyph> Glyphs, bool Marked) Shape(TextBlock block)
    {
        var letters = Markup.Parse(block.Text, block.Style);
        var language = Typefaces.LanguageOf(block.Text, block.Language);
        return (letters, letters.ConvertAll(letter => typefaces.GlyphOf(letter.CodePoint, language)), Typefaces.MarksWords(language));
    }

    private static List<(int Index, Vector2 At)> Place(
        TextLayout layout, List<Glyph> glyphs, TextAlign align, Vector2 box, float em, float outline)
    {
        var placed = new List<(int, Vector2)>(glyphs.Count);
        foreach (var (row, line) in layout.Lines.Index())
        {
            var y = MathF.Round(box.Y / 2 + ((row - (layout.Lines.Count - 1) / 2f) * TextLayout.LineHeight + Baseline) * em);
            var x = align switch
            {
                TextAlign.Left => outline,
                TextAlign.Right => box.X - outline - line.Width * em,
                _ => (box.X - line.Width * em) / 2,
            };
            for (var i = line.Start; i < line.End; x += glyphs[i++].Advance * em)
            {
                if (!glyphs[i].Shape.IsEmpty)
                    placed.Add((i, new(x, y)));
            }
        }

        return placed;
    }

    private static SKMatrix PlacementOf(Vector2 at, float em) =>
        SKMatrix.CreateScaleTranslation(em / Glyph.Em, em / Glyph.Em, at.X, at.Y);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
