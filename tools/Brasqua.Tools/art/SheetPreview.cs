/*
 * Lays sprites out on pages and saves each page as a PNG. Write splits the sprites into pages at
 * zoom 1, then WritePage enlarges each page as far as its height allows. Both rely on Lay, which
 * packs the captioned cells with Shelves, so the font and ScaleOf must be the same for measuring
 * and for drawing.
 */
using SkiaSharp;

namespace Brasqua.Tools;

/// <summary>Pictures of a sheet's sprites, each with its id, its box and a cross at its origin.</summary>
public static class SheetPreview
{
    private const float Gap = 12;
    private const float CaptionHeight = 20;
    private const float LargestZoom = 3;

    /// <summary>Larger sprites (backdrops, counters) are shown smaller than the rest.</summary>
    private static readonly Vector2 LargestSprite = new(1576, 900);
    private static readonly Vector2 PageSize = new(1600, 1200);
    private static readonly SKColor Ground = new(0x8f, 0xa3, 0xad);

    /// <summary>Writes as many pages as the sprites need at full size, and returns their paths.</summary>
    public static List<string> Write(IReadOnlyList<MeasuredSprite> sprites, string pathWithoutEnding)
    {
        // The first page exists from the start, so even an empty list writes one picture, 12 by 12
        // pixels of bare ground.
        var pages = new List<List<MeasuredSprite>> { new() };
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 14);
        foreach (var sprite in sprites)
        {
            // The page is packed again with the sprite added, to see if it still fits. The first
            // sprite of a page is taken without asking, so no page is left empty before a new one.
            if (pages[^1].Count > 0 && Lay([.. pages[^1], sprite], 1, font).Size.Y > PageSize.Y)
                pages.Add([]);
            pages[^1].Add(sprite);
        }

        var paths = pages.Select((_, i) => i == 0 ? $"{pathWithoutEnding}.png" : $"{pathWithoutEnding}.{i + 1}.png").ToList();
        foreach (var (page, path) in pages.Zip(paths))
            WritePage(page, path, font);
        return paths;
    }

    private static void WritePage(List<MeasuredSprite> sprites, string path, SKFont font)
    {
        // Steps of 0.25 are exact in binary, so the zoom lands on 1 at the latest, where Write has
        // made sure that the page fits.
        var zoom = LargestZoom;
        while (zoom > 1 && Lay(sprites, zoom, font).Size.Y > PageSize.Y)
            zoom -= 0.25f;

        var shelves = Lay(sprites, zoom, font);
        // The cast drops a fraction of a pixel at most, which falls in the gap that the packing
        // leaves at the right and bottom.
        using var bitmap = new SKBitmap((int)shelves.Size.X, (int)shelves.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var letters = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(Ground);
        foreach (var (sprite, corner) in sprites.Zip(shelves.Corners))
        {
            canvas.DrawText(sprite.Id, corner.X, corner.Y + font.Size, SKTextAlign.Left, font, letters);
            canvas.Save();
            canvas.Translate(corner.X, corner.Y + CaptionHeight);
            canvas.Scale(ScaleOf(sprite, zoom));
            DrawInBox(canvas, sprite);
            canvas.Restore();
        }

        Png.Save(bitmap, path);
    }

    private static void DrawInBox(SKCanvas canvas, MeasuredSprite sprite)
    {
        var box = sprite.Box;
        using var shade = new SKPaint { Color = SKColors.White.WithAlpha(36) };
        using var cross = new SKPaint { Color = SKColors.Magenta.WithAlpha(170) };
        // The clip is set while the origin is still the box's corner. After the translation below,
        // the origin is the sprite's own, where the cross goes; it is cut off if it lies outside
        // the box.
        canvas.ClipRect(SKRect.Create(box.Width, box.Height));
        canvas.DrawPaint(shade);
        canvas.Translate(-box.Min.X, -box.Min.Y);
        canvas.DrawPicture(sprite.Drawing);
        canvas.DrawLine(-3, 0, 3, 0, cross);
        canvas.DrawLine(0, -3, 0, 3, cross);
    }

    /// <summary>
    /// A box 3152 wide and 900 high gets 0.5 at any zoom, which makes it 1576 wide: the page's 1600
    /// less a gap on either side.
    /// </summary>
    private static float ScaleOf(MeasuredSprite sprite, float zoom) =>
        Math.Min(zoom, Math.Min(LargestSprite.X / sprite.Box.Width, LargestSprite.Y / sprite.Box.Height));

    private static Shelves Lay(List<MeasuredSprite> sprites, float zoom, SKFont font) => Shelves.Pack(
        sprites.Select(sprite =>
        {
            // A long id widens its cell, so that captions do not run into each other.
            var size = sprite.Box.Size * ScaleOf(sprite, zoom);
            return new Vector2(Math.Max(size.X, font.MeasureText(sprite.Id)), size.Y + CaptionHeight);
        }),
        PageSize.X,
        Gap);
}
