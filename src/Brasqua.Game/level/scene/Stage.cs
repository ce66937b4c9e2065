using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Level;

/// <summary>Where things stand in every restaurant, in world units, and what is drawn over what.</summary>
public static class Stage
{
    public const int WalkingOrder = KitchenOrder.Room + 10;
    public const int SeatedOrder = WalkingOrder + 1;
    public const int BubbleOrder = SeatedOrder + 1;
    public const int DoorOrder = BubbleOrder + 1;
    public const int ServingOrder = KitchenOrder.Effects + 1;

    private const float CounterEdge = 500;

    /// <summary>Out of sight even in a 21:9 window.</summary>
    public static readonly Vector2 LeftDoor = AtCounter(-450);
    public static readonly Vector2 RightDoor = AtCounter(2370);
    public static readonly Vector2 Middle = AtCounter(960);

    /// <summary>From left to right. Each leaves room for its bubble, also where a 4:3 window crops the sides.</summary>
    public static readonly IReadOnlyList<Vector2> Seats = [AtCounter(372), AtCounter(824), AtCounter(1276), AtCounter(1728)];

    private static Vector2 AtCounter(float pixelX) => View.PictureToWorld(new(pixelX, CounterEdge));
}
