/*
 * Offers two ruby bundles side by side. Build looks up the player's class and takes one size from
 * each table, and Pack turns a size into a tile. The tile's button calls
 * BuyRubyBtnController.OnClick, which credits the rubies, saves and closes this panel.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

/// <summary>Two ruby packs, for when a level's refill can't be paid. Which two depends on the player's class.</summary>
public sealed class GamePlayBuyRuby : UIView
{
    // The sizes of the store's ruby bundles, by class.
    private static readonly IReadOnlyList<int> firstPacks = [0, 0, 1, 1, 2, 3];
    /// <summary>
    /// Both lists are indexed by class, 0 to 5, and a class outside that range throws. Class 3 gets
    /// sizes 1 and 3. In each class the second size is the larger.
    /// </summary>
    private static readonly IReadOnlyList<int> secondPacks = [1, 2, 2, 3, 4, 5];

    protected override UIType Kind => UIType.BuyRubyPanel;

    public override void OnHide() => Close();

    protected override Node Build()
    {
        var playerClass = PlayerClassifyController.instance.GetPlayerClassifyLevel();
        return Dialog(Text("ruby_packs_title"), OnHide,
                Row(40, Pack(firstPacks[playerClass]), Pack(secondPacks[playerClass])),
                Paragraph(Text("ruby_packs_hint")),
                OfferParts.NoMoneyNote(680))
            .Toned(Tone.Purple);
    }

    private Node Pack(int size)
    {
        // The tile's number and the rubies credited both come from this product, so they agree.
        var product = IAPPackHelper.GetPack(ProductIds.Rubies(size));
        var pack = new BuyRubyBtnController(product, this);
        return Tile(Tone.Purple,
                Stack(Glow(320, Color.White), Icon(OfferLook.Rubies(size).Picture, 250), Sparkles(240, 200)),
                Amount("ruby", Label(Theme.Big, $"{product.rubyAmount}")),
                new TakeButton(product, OfferLook.Rubies(size), pack.OnClick) { RemovesAds = false }.Sized(300, 110))
            .With(pack);
    }
}
