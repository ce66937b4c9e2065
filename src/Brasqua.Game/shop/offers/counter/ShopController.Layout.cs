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
    private const float NoteWidth = 640;
    private const float NoteAt = 190;
    private const float TicketAt = 2 * TabWidth + 40;

    /// <summary>The room of the golden ticket beside the tabs.</summary>
    public const float TicketWidth = 300;

    private readonly HudPill purse = Pill("ruby", 270);
    private Label note = null!;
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
        return Dialog(Text("shop_title"), OnHide, Column(12,
                Spacer(ShelfWidth, 96).With(
                    tabs.Docked(Anchors.Left, 8),
                    Services.Get<IEventShop>().GoldenTicket(this, MakeRoomForTicket).Docked(Anchors.Left, TicketAt),
                    note = OfferParts.NoMoneyNote(NoteWidth).Named("no money note").At(NoteAt, 0),
                    purse.Docked(Anchors.Right, -8)),
                rubyPanelTransform))
            .Toned(Tone.Red);
    }

    /// <summary>The note steps aside for the golden ticket, into the room between it and the purse, whose icon juts out.</summary>
    private void MakeRoomForTicket(bool shown)
    {
        const float From = TicketAt + TicketWidth + 16 - ShelfWidth / 2;
        var to = ShelfWidth / 2 - 40 - purse.Node.Size.X;
        note.Node.Size = new Vector2(shown ? to - From : NoteWidth, 90);
        note.Node.Position = new Vector2(shown ? (From + to) / 2 : NoteAt, 0);
    }
}
