/*
 * Fills the ruby tab when it is attached: two offer or pack tiles, two ruby bundles, and a video
 * or a third bundle. The player's class picks a Variant, and whatever isn't on sale gives its
 * place to a pack. The choice is made once, so a change shows only when ShopController builds the
 * tab anew, which it does after a closing.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The ruby tab: five tiles, chosen for the player's spending class.</summary>
public sealed class RubyPanelController(ShopController shop) : Component
{
    /// <summary>
    /// Ordered by class: up to Veteran the first row, one above it the second, two or more above it
    /// the third. FirstBundle can reach two sizes further, so the last row needs bundle sizes 3 to
    /// 5.
    /// </summary>
    private static readonly IReadOnlyList<Variant> Variants =
    [
        new(FirstPack: 0, LastPack: 1, FirstBundle: 0, HasStarterPack: true),
        new(FirstPack: 1, LastPack: 3, FirstBundle: 1, HasStarterPack: true),
        new(FirstPack: 3, LastPack: 5, FirstBundle: 3, HasStarterPack: false),
    ];

    public void OnClickMore() => shop.OnClickMore();

    public void OnClickBPPack()
    {
        World.Find<ISeasonPassEntry>()?.OnClickOpenXmasPass();
        shop.OnForceClose();
    }

    protected override void OnAttach()
    {
        var playerClass = PlayerClassifyController.instance.GetPlayerClassifyLevel();
        var variant = Variants[Math.Clamp(playerClass - SpendingClass.Veteran, 0, Variants.Count - 1)];
        var goBPPack = ShopTiles.SeasonPass(OnClickBPPack);
        // Either tile can be null, and the row below then falls back to FirstPack or LastPack. In
        // the second row, with the pass on sale but no starter pack, the shelf begins with pack 1
        // and the pass. In the third row the pass moves to the front, and the last place is
        // LastPack's in any case.
        var (first, last) = variant.HasStarterPack ? (ShopTiles.Starter(), goBPPack) : (goBPPack, null);
        Node.Named("ruby tab").Stretched().With(
            Kit.Row(ShopController.TileGap,
                first ?? ShopTiles.Pack(variant.FirstPack, shop),
                last ?? ShopTiles.Pack(variant.LastPack, shop),
                ShopTiles.Rubies(variant.FirstBundle, shop),
                ShopTiles.Rubies(variant.FirstBundle + 1, shop),
                AdsController.Instance.CanShowAds(AdPlacements.ShopRuby)
                    ? new ShopVideoController(shop).Node
                    : ShopTiles.Rubies(variant.FirstBundle + 2, shop)).Staggered(0.04f),
            Kit.TextButton("more", Kit.Text("shop_more"), OnClickMore, Tone.Blue, "plus").Sized(420, 100)
                .Anchored(Anchors.Bottom, 0, -52));
    }

    /// <param name="FirstBundle">The smallest of its ruby bundles, which follow each other in size.</param>
    private sealed record Variant(int FirstPack, int LastPack, int FirstBundle, bool HasStarterPack);
}
