namespace Brasqua.Game.Kitchen;

/// <summary>The kitchen's drawing orders. Customers stand between the room and the counter.</summary>
public static class KitchenOrder
{
    public const int Room = -100;
    public const int Counter = 100;
    public const int Stations = 110;
    public const int FlyingFood = 190;
    public const int Clocks = 200;
    public const int Effects = 210;
}
