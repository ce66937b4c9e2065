namespace Brasqua.Game.Ui;

/// <summary>The orders of the game's canvases, back to front. Panels of one layer pile up within it.</summary>
public static class Layers
{
    public const int Backdrop = 0;
    public const int Hud = 100;

    /// <summary>The restaurant panel, which leaves the menu's top bar in sight.</summary>
    public const int Restaurant = 200;
    public const int TopBar = 500;
    public const int Panel = 1000;

    /// <summary>Coins and rewards on their way to the top bar.</summary>
    public const int Flight = 2000;

    public const int Tutorial = 3000;
    public const int Tooltip = 4000;
    public const int Loading = 5000;

    /// <summary>What must be answered even while a scene loads.</summary>
    public const int Alert = 6000;

    public const int Busy = 7000;
    public const int Video = 8000;

    internal const int Depth = 1000;
}
