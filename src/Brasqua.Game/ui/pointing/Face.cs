namespace Brasqua.Game.Ui;

/// <summary>
/// Where a person's face is, which hands, bubbles and flying amounts keep off. Its node's box is the face, unless it
/// follows a head that moves as it is animated.
/// </summary>
public sealed class Face : Component
{
    /// <summary>The face as it is now, in its node's art units.</summary>
    public Func<Rect>? Follows { get; init; }

    private Rect Area => Follows?.Invoke() ?? Node.Box;

    public Rect AreaIn(Node space) => Node.AreaIn(Area, space);

    public Rect WorldArea => Node.WorldArea(Area);
}
