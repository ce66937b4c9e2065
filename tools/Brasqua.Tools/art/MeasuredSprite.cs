/*
 * Finds how much room each sprite of a sheet needs by drawing it and looking at the pixels. AllOf
 * records every group as a picture, and InkOf rasterises that picture at one pixel per unit to
 * find the ink's bounds. Box then turns the ink, or for fixed sprites the declared box, into the
 * area that the rewriter and the previews use.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brasqua.Tools;

/// <summary>A sprite's drawing, with the box its group declares and the area its ink really covers.</summary>
public sealed record MeasuredSprite(XElement Group, SKPicture Drawing, Rect Ink)
{
    /// <summary>Clear units around the ink, so that filtering never smears a texture's edge.</summary>
    private const int Margin = 2;

    public string Id => (string)Group.Attribute("id")!;

    public bool IsFixed => Group.Attribute("data-slice") != null || (bool?)Group.Attribute("data-fixed") == true;

    /// <summary>
    /// Null when data-box is absent or does not hold exactly four numbers; a part that is no number
    /// throws a FormatException.
    /// </summary>
    public Rect? DeclaredBox =>
        ((string?)Group.Attribute("data-box"))?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(float.Parse).ToArray() is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : null;

    /// <summary>
    /// Ink from (0, 0) to (10, 6) gives a box from (-2, -2) to (12, 8). A fixed sprite without a
    /// usable data-box is measured like the others.
    /// </summary>
    public Rect Box =>
        IsFixed && DeclaredBox is { } declared ? declared : Rect.Around(Ink.Centre, Ink.Size + new Vector2(2 * Margin));

    /// <summary>
    /// The order of the groups is kept, because the rewriter packs the sprites in this order and
    /// edits the text from last to first.
    /// </summary>
    public static List<MeasuredSprite> AllOf(SvgSheet sheet) =>
        [.. sheet.Groups.AsParallel().AsOrdered().Select(group => Measure(sheet, group))];

    private static MeasuredSprite Measure(SvgSheet sheet, XElement group)
    {
        // With an R-tree the recorder shrinks the cull rectangle to a safe estimate of what was drawn.
        using var recorder = new SKPictureRecorder();
        var everything = new SKRect(-SvgSheet.Reach, -SvgSheet.Reach, SvgSheet.Reach, SvgSheet.Reach);
        sheet.Draw(recorder.BeginRecording(everything, useRTree: true), (string)group.Attribute("id")!);
        var drawing = recorder.EndRecording();
        return new(group, drawing, InkOf(drawing));
    }

    private static Rect InkOf(SKPicture drawing)
    {
        var area = SKRectI.Ceiling(drawing.CullRect, outwards: true);
        if (area.Width <= 0 || area.Height <= 0)
            return default;

        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing, -area.Left, -area.Top);

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < area.Height; y++)
        {
            // Rows may be padded, so the offset counts RowBytes but the slice stops at the width.
            // Any alpha above zero counts as ink.
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, area.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;

            min = Vector2.Min(min, new(first, y));
            max = Vector2.Max(max, new(row.LastIndexOfAnyExcept((byte)0) + 1, y + 1));
        }

        var corner = new Vector2(area.Left, area.Top);
        // If no row held ink, min and max still have their starting values, and the ink is the
        // default rectangle.
        return min.X > max.X ? default : new(min + corner, max + corner);
    }
}
