namespace Brasqua.Game.Ui;

/// <summary>Where a person's face is, which hands, bubbles and flying amounts keep off. Its node's box is the face.</summary>
public sealed class Face : Component
{
    public Rect AreaIn(Node space) => Node.AreaIn(Node.Box, space);

    public Rect WorldArea => Node.WorldArea(Node.Box);
}
