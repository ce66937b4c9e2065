namespace Brasqua.Engine;

/// <summary>One named group of an SVG sheet.</summary>
/// <param name="sheet">The sheet's path under content/art, without its ending.</param>
/// <param name="id">The group's id in the sheet.</param>
/// <param name="box">What the drawing covers, in art units around its own origin, y down.</param>
/// <param name="slice">The borders that keep their size when the sprite is stretched.</param>
public sealed class Sprite(string sheet, string id, Rect box, Insets? slice) : ITextureSource
{
    public string Sheet => sheet;
    public string Id => id;
    public Rect Box => box;
    public Insets? Slice => slice;

    public override string ToString() => $"{sheet}/{id}";
}
