using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Menu;

public static class CollagePlacing
{
    /// <summary>Fits a picture into a box and sets its foot at a height, so that a flat plate doesn't float.</summary>
    public static Collage StandOn(this Collage picture, float floor, Vector2 box)
    {
        var size = Collage.BoundsOf(picture.Pieces).Size;
        size *= MathF.Min(box.X / size.X, box.Y / size.Y);
        return picture.Sized(size.X, size.Y).At(0, floor + size.Y / 2);
    }
}
