namespace Brasqua.Engine;

/// <summary>Turns the scenes into quads. Graphics draw as art is drawn: in art units around their node's pivot, y down.</summary>
public sealed class Painter
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private DrawList list = new();
    private Rect window;
    private Placement placement;
    private Matrix3x2 toWindow;

    /// <summary>The box of the node being drawn.</summary>
    public Rect Box { get; private set; }

    /// <summary>Counts the pictures painted: nothing that is drawn changes while one pass is painted.</summary>
    public long Pass { get; private set; }

    /// <summary>Draws a sprite at its own size around its own origin.</summary>
    /// <param name="sprite">The sprite.</param>
    /// <param name="transform">Moves, turns and scales it.</param>
    /// <param name="tint">Multiplies it.</param>
    /// <param name="restScale">The part of the transform's scale that lasts, which decides how fine the texture is.</param>
    public void Draw(Sprite sprite, in Matrix3x2 transform, Color tint, float restScale = 1) =>
        Draw(sprite, Corners.Of(sprite.Box).Transformed(transform), Corners.Of(WholeTexture), tint, restScale);

    public void Draw(ITextureSource? source, Rect area, Rect uv, Color tint, float restScale = 1)
    {
        if (!area.IsEmpty)
            Draw(source, Corners.Of(area), Corners.Of(uv), tint, restScale);
    }

    public void Draw(ITextureSource? source, in Corners corners, in Corners uv, Color tint, float restScale = 1)
    {
        var at = corners.Transformed(toWindow);
        var bounds = new Rect(
            Vector2.Min(Vector2.Min(at.A, at.B), Vector2.Min(at.C, at.D)),
            Vector2.Max(Vector2.Max(at.A, at.B), Vector2.Max(at.C, at.D)));
        tint = tint.WithAlpha(MathF.Min(1, tint.A * placement.Opacity));
        if (tint.A <= 0 || bounds.Intersect(placement.Clip).Intersect(window).IsEmpty)
            return;

        var density = MathF.Max(placement.Density.X, placement.Density.Y) * restScale;
        list.Add(placement.Layer, new(source, at, uv, tint, placement.Clip, density, placement.Greyscale));
    }

    public void Fill(Rect area, Color color) => Draw(null, area, WholeTexture, color);

    /// <summary>Stretches a sprite over an area, keeping the size of its nine-slice borders as far as they fit.</summary>
    public void Stretch(Sprite sprite, Rect area, Color tint) => Stretch(sprite, area, area, tint);

    /// <summary>As <see cref="Stretch(Sprite, Rect, Color)"/>, drawing only what lies within <paramref name="shown"/>.</summary>
    public void Stretch(Sprite sprite, Rect area, Rect shown, Color tint)
    {
        var size = sprite.Box.Size;
        if (sprite.Slice is not { } slice)
        {
            DrawPart(sprite, area, WholeTexture, shown, tint, MathF.Max(area.Width / size.X, area.Height / size.Y));
            return;
        }

        // Borders that don't fit shrink in both directions, so corners stay round.
        var room = area.Size / Vector2.Max(slice.Total, Vector2.One);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        Vector2 near = new(slice.Left, slice.Top), far = new(slice.Right, slice.Bottom);
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + near * shrink, area.Max - far * shrink, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near / size, Vector2.One - far / size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            DrawPart(sprite, Cell(edges, cell), Cell(cuts, cell), shown, tint, 1);
    }

    internal void Paint(World world, DrawList target)
    {
        Pass++;
        list = target;
        list.Clear();
        window = world.View.Frame;
        var root = Placement.OfWorld(world.View);
        for (var i = 0; i < world.Scenes.Loaded.Count; i++)
        {
            if (!world.Scenes.Loaded[i].IsCovered)
                Paint(world, world.Scenes.Loaded[i].Root, root);
        }
        list.Sort();
    }

    /// <summary>
    /// The quads of one node and what it holds as they stand now, cut by neither masks nor the window, so that a check
    /// can see how far a thing reaches.
    /// </summary>
    public static void PaintAlone(World world, Node node, DrawList target)
    {
        world.MakeCurrent();
        var everywhere = new Rect(new Vector2(-1e9f), new Vector2(1e9f));
        var painter = new Painter { list = target, window = everywhere };
        target.Clear();
        var outer = node.Parent is { } parent ? Placement.Of(parent) : Placement.OfWorld(world.View);
        painter.Paint(world, node, outer with { Clip = everywhere });
        target.Sort();
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
        new(new(lines[cell % 3].X, lines[cell / 3].Y), new(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));

    private void DrawPart(Sprite sprite, Rect area, Rect uv, Rect shown, Color tint, float restScale)
    {
        var part = area.Intersect(shown);
        if (!part.IsEmpty)
            Draw(sprite, part, new(uv.At((part.Min - area.Min) / area.Size), uv.At((part.Max - area.Min) / area.Size)), tint, restScale);
    }

    private void Paint(World world, Node node, in Placement outer)
    {
        if (!node.Active)
            return;
        var inner = outer.Enter(node, world.View);
        if (inner.Opacity <= 0 || inner.Clip.IsEmpty)
            return;

        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IGraphic graphic and Component { IsRunning: true })
            {
                placement = inner;
                toWindow = Matrix3x2.CreateScale(1, -1) * inner.ArtToWindow;
                Box = node.Box.FlippedY;
                world.Guard((graphic, painter: this), static job => job.graphic.Draw(job.painter));
            }
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            Paint(world, children[i], inner);
    }
}
