namespace Brasqua.Engine;

// Where a node is and how it shows. y points up everywhere. Positions are world units in the world and interface units
// under a canvas; sizes are art units in both.
public sealed partial class Node
{
    private Vector2 size;

    /// <summary>The offset from the node's anchor, or from the place that its parent's layout gives it.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The box that widgets fill and taps hit.</summary>
    public Vector2 Size
    {
        get
        {
            if (Canvas != null)
                return World?.View.CanvasSize ?? View.DesignSize;
            return Stretch is { } margins && Parent != null ? Parent.Size - margins.Total : size;
        }
        set
        {
            if (size == value)
                return;
            size = value;
            World?.LayoutStale = true;
        }
    }

    /// <summary>The point of the parent's box that the node hangs on; one of <see cref="Anchors"/> or any between.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>The point of its own box that the node stands on, turns about and scales from.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>When set, the box is the parent's less these margins, and <see cref="Anchor"/> plays no part.</summary>
    public Insets? Stretch { get; set; }

    /// <summary>False for a node that its parent's row, column or grid leaves alone.</summary>
    public bool InLayout { get; set; } = true;

    /// <summary>Higher is in front; equal ones draw in tree order. Null takes the parent's. Canvases lie over the world.</summary>
    public int? Order { get; set; }

    /// <summary>Fades the node with everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Drains the colour of the node and everything below it.</summary>
    public bool Greyscale { get; set; }

    /// <summary>Hides, and shields from taps, whatever of its tree lies outside the node's box.</summary>
    public bool Masks { get; set; }

    /// <summary>When false the tree still swallows taps, but nothing in it answers them.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>A passing displacement for animations. It shows and is tapped, but game logic never sees it.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>The node's box around its pivot, in art units.</summary>
    public Rect Box
    {
        get
        {
            var extent = Size;
            return new(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    /// <summary>In world units, also under a canvas, so that a position from one space can be flown to from the other.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public bool IsOnCanvas => Canvas != null || Parent?.IsOnCanvas == true;

    internal Canvas? Canvas { get; set; }
    internal Vector2 LayoutSlot { get; set; }

    /// <summary>The point in the parent's space from which <see cref="Position"/> counts.</summary>
    private Vector2 Origin
    {
        get
        {
            if (Stretch is { } margins && Parent != null)
                return Parent.Box.Min + new Vector2(margins.Left, margins.Bottom) + Pivot * Size;
            return Parent is null || (Anchor == Parent.Pivot) ? LayoutSlot : Parent.Box.At(Anchor) + LayoutSlot;
        }
    }

    private Matrix3x2 LocalToWorld => Canvas != null
        ? Engine.World.Current.View.CanvasToWorld
        : LocalMatrix(Pose.Rest, 1) * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>This node's box as it lies in another node's space, for pointing at it from there.</summary>
    public Rect BoxIn(Node other)
    {
        var box = Box.Transformed(Matrix3x2.CreateScale(IsOnCanvas ? 1 : View.WorldPerArtUnit) * LocalToWorld);
        return Matrix3x2.Invert(other.LocalToWorld, out var inverse) ? box.Transformed(inverse) : default;
    }

    internal Matrix3x2 LocalMatrix(in Pose pose, float artScale)
    {
        var matrix = Matrix3x2.CreateScale(Scale * pose.Scale);
        if (Rotation + pose.Rotation is not 0 and var degrees)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
        matrix.Translation = Origin + Position + pose.Offset * artScale;
        return matrix;
    }
}
