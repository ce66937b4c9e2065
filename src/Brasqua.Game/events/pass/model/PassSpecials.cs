namespace Brasqua.Game.Events;

/// <summary>The rewards of the Golden Pass that are not items. They are never doubled.</summary>
public static class PassSpecials
{
    /// <summary>The season's <see cref="Frame"/>, with unlimited energy and a booster.</summary>
    public const int Welcome = 999999;
    public const int Customer = 31102400;
    public const int Avatar = 31102410;
    public const int Frame = 31102420;

    public static bool Contains(int itemId) => itemId is Welcome or Customer or Avatar;

    public static Sprite Picture(int itemId) => Art.Sprite(itemId switch
    {
        Customer => "customers/maple/portrait",
        Avatar => "customers/hazel/portrait",
        _ => "ui/avatars/frame_pumpkins",
    });
}
