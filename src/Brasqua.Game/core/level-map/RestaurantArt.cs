namespace Brasqua.Game.Core;

/// <summary>The sheet of the restaurant panel, and the measures that its pages share.</summary>
public static class RestaurantArt
{
    public const string Sheet = "menu/restaurant";

    /// <summary>The card beside the shelves.</summary>
    public const float SideWidth = 600;

    /// <summary>An id with a slash is a sprite of any sheet.</summary>
    public static string Named(string id) => id.Contains('/') ? id : $"{Sheet}/{id}";

    public static Image Picture(string id) => new(Named(id));

    /// <summary>A wooden frame around its parent.</summary>
    public static Image Frame() => Picture("cabinet").Stretched(new(-16, -16, -16, -16));

    /// <summary>The hop by which a page's main button asks to be pressed.</summary>
    public static void Bounce(this Node button) => button.Tween("bounce").InRealTime()
        .Scale(1.2f, 0.1f, Ease.QuintOut).Scale(0.95f, 0.1f, Ease.QuintInOut).Scale(1, 0.1f, Ease.QuintIn);

    /// <summary>Plays an effect of the kit on the middle of a node.</summary>
    public static void Flash(this Node node, Node effect, float seconds = 1) => node.Add(effect).DestroyAfterReal(seconds);
}
