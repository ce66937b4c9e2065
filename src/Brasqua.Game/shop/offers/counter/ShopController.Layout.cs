using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class ShopController
{
    public const float ShelfWidth = 1600;
    public const float ShelfHeight = 604;
    public const float TileGap = 16;

    private static readonly IReadOnlyList<int> Stock =
        [.. UnlockItemPanelController.Boosters, ItemIds.IceCream, ItemIds.Pudding];

    private readonly HudPill purse = Pill("ruby", 270);
    private TabBar tabs = null!;
    private Node itemPanel = null!;
    private Node rubyPanelTransform = null!;
    private MenuButton? shopButton;

    /// <summary>Where bought rubies land.</summary>
    public Node RubyIcon => purse.Icon;

    /// <summary>Where bought items land.</summary>
    public Node ItemIcon => tabs[0];

    /// <summary>Makes the menu's button.</summary>
    public MenuButton Button() => shopButton = new("shop", "shop", Text("shop_title"), OnClickRubyPanel, Tone.Gold);

    protected override Node Build()
    {
        tabs = Tabs(320, index => Init(BoosterTab + index),
            new Tab("boosters tab", Text("shop_boosters"), "instant_cook"), new Tab("rubies tab", Text("shop_rubies"), "ruby"));
        itemPanel = Grid(3, TileGap, Stock.Select(id => new ShopItemBtnController(id, this).Node)).Hidden();
        rubyPanelTransform = Spacer(ShelfWidth, ShelfHeight).With(itemPanel);
        return Dialog(Text("shop_title"), OnHide, Column(12,
                Spacer(ShelfWidth, 96).With(
                    tabs.Docked(Anchors.Left, 8), OfferParts.NoMoneyNote(640).At(190, 0), purse.Docked(Anchors.Right, -8)),
                rubyPanelTransform))
            .Decorated(new ShopMiniBatlePack(this).Anchored(Anchors.TopLeft, 270, -20))
            .Toned(Tone.Red);
    }
}
