using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The flights of what has been bought. They only show it; all positions are world positions.</summary>
public static class OfferProps
{
    public const int MostItems = 10;

    private const int Coins = 5;
    private const float Size = 84;
    private const float CoinSeconds = 0.5f;
    private const float ItemSeconds = 0.75f;
    private const float CurveSpeed = 2;

    /// <summary>An offer panel's contents, to the menu's top bar and shop button. Call it before the grant.</summary>
    public static void ToMenu(Pack pack, Vector2 from, int propsPerItem = 1)
    {
        if (MainMenuController.instance is not { ShopBtn: { } shop } menu)
            return;

        menu.IncreaseGem(from, pack.rubyAmount);
        foreach (var (i, id) in pack.Items().SelectMany(item => Enumerable.Repeat(item.Id, item.Amount * propsPerItem)).Index())
        {
            var seconds = CoinSeconds + i * Flight.Stagger;
            Flight.Scatter(Kit.ItemIcon(id, Size), from, shop.WorldPosition, seconds, seconds);
        }
    }

    /// <summary>A handful of rubies or coins, each of which pops the icon that it lands on.</summary>
    public static void Handful(string icon, Vector2 from, Node to)
    {
        for (var i = 0; i < Coins; i++)
            Swoop(Kit.Icon(icon, Size), from, to.WorldPosition, CoinSeconds + i * Flight.Stagger, () => Pop(to));
    }

    /// <summary>That many props, showing the pack's items in turn.</summary>
    public static void Items(Pack pack, int props, Vector2 from, Vector2 to)
    {
        var items = pack.Items().ToArray();
        for (var i = 0; i < props && items.Length > 0; i++)
            Swoop(Kit.ItemIcon(items[i % items.Length].Id, Size), from, to, ItemSeconds, null);
    }

    public static void Pop(Node icon)
    {
        const float Seconds = 0.1f, Swell = 1.25f, Rate = 3.34f;
        if (!icon.IsAlive())
            return;

        Sfx.Play("level/coin_land");
        icon.Tween("pop").Value(0, Seconds, Seconds, Ease.Linear,
            t => icon.Scale = new(float.Lerp(Swell, 1, MathF.Min(1, Rate * MathF.Sqrt(t)))));
    }

    private static void Swoop(Node look, Vector2 from, Vector2 to, float outSeconds, Action? onLanded)
    {
        var curve = new BezierFollow();
        var canvas = Flight.Launch(look.Named("bought prop").With(curve), from);
        look.Tween().MoveWorld(Flight.Near(from), outSeconds, Ease.QuintOut)
            .Call(() => curve.Init(look.WorldPosition, to, CurveSpeed, onLanded + (() => canvas.Destroy())));
    }
}
