namespace Brasqua.Game.Core;

/// <summary>The restaurants, also called chapters, that the rules single out.</summary>
public static class RestaurantIds
{
    public const int None = -1;
    public const int First = 1;
    public const int FirstDownloaded = 19;
    public const int Last = 22;
    public const int Barbecue = 51;
    public const int Italy = 52;
    public const int Seasonal = 1402;

    public static bool IsEvent(int id) => id >= Barbecue;
}
