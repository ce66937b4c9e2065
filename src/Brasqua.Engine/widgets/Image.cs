/*
 * Draws a sprite into its node's box: AreaOf places it by Fit, then Draw shows it whole, cuts it
 * along one axis, or leaves round fills to DrawSector. The properties are read afresh on each
 * Draw, so a change shows at the next one without a refresh. Sprites names the sprite that is set,
 * or nothing.
 */
namespace Brasqua.Engine;

/// <summary>Shows a sprite, wholly or filled to a fraction. With none it shows nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Component, IGraphic
{
    public Image(string sprite)
        : this(Art.Sprite(sprite))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;
    public Color Tint { get; set; } = Color.White;
    public ImageFit Fit { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public IEnumerable<Sprite> Sprites => Sprite is null ? [] : [Sprite];

    public void Draw(Painter painter)
    {
        // Written as a negation so that a Fill of NaN is turned away too.
        if (Sprite is not { } sprite || !(Fill > 0))
            return;

        var area = AreaOf(sprite, painter.Box);
        // A covering sprite spills over the box, so the box bounds it. The painter's y grows
        // downwards: an upward fill of 0.25 moves Min to 0.75 and leaves the bottom quarter.
        var shown = Fit == ImageFit.Cover ? painter.Box : area;
        if (Fill >= 1)
            painter.Stretch(sprite, area, shown, Tint);
        else if (FillMode == FillMode.Rightwards)
            painter.Stretch(sprite, area, shown with { Max = shown.At(new(Fill, 1)) }, Tint);
        else if (FillMode == FillMode.Upwards)
            painter.Stretch(sprite, area, shown with { Min = shown.At(new(0, 1 - Fill)) }, Tint);
        else
            DrawSector(painter, sprite, area);
    }

    private Rect AreaOf(Sprite sprite, Rect box)
    {
        // The scale that fits each axis. A 50 by 50 sprite in a 200 by 100 box gives (4, 2):
        // Contain takes 2, Cover takes 4.
        var room = box.Size / sprite.Box.Size;
        // Auto keeps the sprite's own size in an empty box, its proportions if it has no slices,
        // and otherwise fills the box.
        var fit = Fit != ImageFit.Auto ? Fit
            : box.Size == Vector2.Zero ? ImageFit.Natural
            : sprite.Slice is null ? ImageFit.Contain
            : ImageFit.Stretch;
        return fit switch
        {
            ImageFit.Natural => sprite.Box,
            ImageFit.Contain => Rect.Around(box.Centre, sprite.Box.Size * MathF.Min(room.X, room.Y)),
            ImageFit.Cover => Rect.Around(box.Centre, sprite.Box.Size * MathF.Max(room.X, room.Y)),
            _ => box,
        };
    }

    /// <summary>One triangle for each eighth of a turn, since each of those meets a single side of the box.</summary>
    private void DrawSector(Painter painter, Sprite sprite, Rect area)
    {
        var middle = new Vector2(0.5f);
        for (var turn = 0f; turn < Fill; turn += 0.125f)
        {
            // The last triangle stops at Fill: 0.3 ends its third one at 0.3 instead of 0.375.
            Vector2 from = Rim(turn), to = Rim(MathF.Min(Fill, turn + 0.125f));
            // The last corner is given twice, which folds the four-cornered shape into a triangle.
            var corners = new Corners(area.Centre, area.At(from), area.At(to), area.At(to));
            painter.Draw(sprite, corners, new(middle, from, to, to), Tint, area.Width / sprite.Box.Width);
        }

        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * (FillMode == FillMode.Clockwise ? MathF.Tau : -MathF.Tau));
            // Dividing by the larger part pushes the point out from the circle to the edge of the
            // unit square: a clockwise turn of 0.125 gives (1, 0), the top right corner.
            return middle + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }
}
