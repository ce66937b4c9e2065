namespace Brasqua.Engine;

/// <summary>Dims its node's box except for a hole.</summary>
/// <param name="rim">A white sprite that is clear in its middle and solid at its edges; it is stretched over the hole.</param>
/// <param name="shade">The colour of the dimming.</param>
public sealed class Spotlight(Sprite rim, Color shade) : Component, IGraphic
{
    /// <summary>In the node's own space, y up. An empty one dims everything.</summary>
    public Rect Hole { get; set; }

    public IEnumerable<Sprite> Sprites => [rim];

    public void Draw(Painter painter)
    {
        Rect box = painter.Box, hole = Hole.FlippedY;
        painter.Fill(new(box.Min, new(box.Max.X, hole.Min.Y)), shade);
        painter.Fill(new(new(box.Min.X, hole.Max.Y), box.Max), shade);
        painter.Fill(new(new(box.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)), shade);
        painter.Fill(new(new(hole.Max.X, hole.Min.Y), new(box.Max.X, hole.Max.Y)), shade);
        painter.Stretch(rim, hole, shade);
    }
}
