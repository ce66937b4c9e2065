using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class ShopController
{
    public const float ShelfWidth = 1600;
    public const float ShelfHeight = 604;
    public const float TileGap = 16;

    private static readonly IReadOnlyList<int> Stock =
        [.. ItemIds.Boosters, ItemIds.IceCream, ItemIds.Pudding];

    private const float TabWidth = 320;

    /// <summary>The note on prices takes two lines at the right of the tabs.</summary>
    private const float NoteWidth = 420;

    /// <summary>The room of the golden ticket beside the tabs.</summary>
    public const float TicketWidth = 300;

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
        tabs = Tabs(TabWidth, index => Init(BoosterTab + index),
            new Tab("boosters tab", Text("shop_boosters"), "instant_cook"), new Tab("rubies tab", Text("shop_rubies"), "ruby"));
        itemPanel = Grid(3, TileGap, Stock.Select(id => new ShopItemBtnController(id, this).Node)).Hidden();
        rubyPanelTransform = Spacer(ShelfWidth, ShelfHeight).With(itemPanel);
        // The tabs stand in the middle under the title, and the purse beside the title, as on the other dialogs that
        // sell for rubies: the corner over the first shelf stays clear for what a lesson says of the tile under it.
        return Dialog(Text("shop_title"), OnHide, Column(12,
                Spacer(ShelfWidth, 96).With(
                    tabs.Anchored(Anchors.Centre),
                    Services.Get<IEventShop>().GoldenTicket(this, _ => { }).Docked(Anchors.Left, 8),
                    OfferParts.NoMoneyNote(NoteWidth).Named("no money note").Docked(Anchors.Right, -8)),
                rubyPanelTransform))
            .Toned(Tone.Red)
            .Balance(purse.Node.Scaled(0.8f));
    }
}
