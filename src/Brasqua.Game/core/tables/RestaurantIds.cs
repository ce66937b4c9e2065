namespace Brasqua.Game.Core;

/// <summary>The restaurants, also called chapters, that the rules single out. The campaign's order is <see cref="RestaurantChain"/>.</summary>
public static class RestaurantIds
{
    public const int None = -1;
    public const int First = 1;
    public const int Barbecue = 51;
    public const int Italy = 52;
    public const int Seasonal = 1402;

    public static bool IsEvent(int id) => id >= Barbecue;
}
