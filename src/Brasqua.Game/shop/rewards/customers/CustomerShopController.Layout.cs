/*
 * Builds the shop's dialog and switches between its pages. The constructor makes the tiles, the
 * purse and the menu button; Build then puts the tiles on two shelves that share one place beside
 * the stage, and adds the page of coin packs and the info panel. ShowTab picks the shelf and
 * ShowPacks swaps the whole shop row for the packs, both by setting Active flags on nodes that
 * stay in place. Fields marked null! are set during Build, so the methods that use them must run
 * after it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class CustomerShopController
{
    public const string CoinIcon = "shop/customers/invite_coin";

    /// <summary>
    /// Leaves room for the shop row: the stage's 480, the gap of 30 and the list's 1080 make 1590.
    /// </summary>
    private const float Width = 1600;
    private const float Height = 604;
    private const float ListWidth = 1080;

    private readonly CustomerPackController[] customerPackControllers;
    private readonly MyCustomerController[] myCustomerControllers;
    private readonly CustomerModelController model = new();
    private readonly Node goLock = Icon("lock", 60).At(44, -6);
    private readonly Node tabAlert = AlertDot().Hidden();
    private readonly Label emptyNote = Label(Theme.Heading with { Wrap = true }).Sized(760, 240);
    private readonly HudPill purse;
    private TabBar tabs = null!;
    private ScrollView goCustomerShop = null!;
    private ScrollView goMyCustomer = null!;
    private Node goShop = null!;
    private Node goPacks = null!;
    private Modal infoPanel = null!;

    public CustomerShopController()
    {
        // Filled here and not in Build, because CheckNotification goes through the owned tiles for
        // the menu button's alert and needs no built panel for that.
        customerPackControllers = [.. CustomerStock.Shipped.Customers.Select(offer => new CustomerPackController(offer, this))];
        myCustomerControllers = [.. CustomerCast.All.Special.Select(customer => new MyCustomerController(customer.Id, this))];
        purse = Pill(CoinIcon, 300, OnShowPack);
        Button = new MenuButton(
            "special customers", CustomerCast.All.Find(FirstCustomer)!.Portrait, Text("customers_name"), OpenShopPanel, Tone.Purple);
        // Stays hidden until UpdateButton, first called from Start, finds the level for it won.
        Button.Hidden().Face.Add(goLock);
    }

    /// <summary>Its door in the menu.</summary>
    public MenuButton Button { get; }

    internal Node OwnedTab => tabs[1];

    /// <summary>
    /// The OK button inside the info panel, set by Info during Build; the round button that opens
    /// the panel is another one.
    /// </summary>
    internal Node InfoButton { get; private set; } = null!;

    protected override Node Build()
    {
        tabs = Tabs(340, index => (index == 0 ? (Action)OnClickCustomerShopTab : OnClickMyCustomerTab)(),
            new Tab("invite tab", Text("customers_invite"), "mail"), new Tab("owned tab", Text("customers_owned"), "heart"));
        OwnedTab.Add(tabAlert);
        goCustomerShop = Shelf(customerPackControllers);
        goMyCustomer = Shelf(myCustomerControllers);
        // Both shelves and the empty note lie on top of each other, so ShowTab must leave just one
        // shelf active.
        goShop = Row(30,
            Spacer(480, Height).With(Icon("shop/customers/stage", Height), model, TapArea("model", OnClickCustomer)),
            Spacer(ListWidth, Height).With(goCustomerShop, goMyCustomer, emptyNote));
        // The index in CoinPacks becomes the pack's size, counted from 0: the third amount in the
        // table goes to size 2.
        goPacks = Row(30,
        [
            Column(
                Icon(CoinIcon, 170).Moving(Motion.Bob),
                Paragraph(Text("customers_coins_hint"), 440),
                OfferParts.NoMoneyNote(440),
                TextButton("back", Text("customers_back"), OnClosePack, Tone.Blue, "back")),
            .. CustomerStock.Shipped.CoinPacks.Select((coins, size) => new InviteCoinPackController(size, coins, purse.Icon).Node),
        ]);
        var dialog = Dialog(Text("customers_title"), OnHide, Column(12,
                Spacer(Width, 96).With(
                    tabs.Docked(Anchors.Left, 8),
                    Row(24, RoundButton("info", "info", () => OnClickInfo(true)).Sized(84, 84), purse).Docked(Anchors.Right, -8)),
                Spacer(Width, Height).With(goShop, goPacks.Hidden())))
            .Toned(Tone.Purple);
        return new Node("customer shop").Stretched().With(dialog, infoPanel = Info().Hidden());
    }

    private static ScrollView Shelf(IEnumerable<CustomerTile> tiles) =>
        ScrollList(ListWidth, Height, Row(16, tiles.Select(tile => tile.Node)).Padded(new(4, 0, 4, 20)), Axis.Horizontal);

    private DialogBox Info() => Dialog(Text("customers_title"), () => OnClickInfo(false),
            Row(6, customerPackControllers.Take(4).Select(tile => Icon(CustomerCast.All.Find(tile.ID)!.Portrait, 200).Node)),
            Well(Paragraph(Text("customers_info", DataController.MaxSpecialCustomersInUse), 800).Node))
        .Toned(Tone.Blue)
        .Footer(InfoButton = TextButton("ok", Text("kit_ok"), () => OnClickInfo(false)));

    private void ShowTab(bool isSale)
    {
        // A tab click also leaves the coin packs; otherwise the chosen shelf would stay hidden
        // with goShop.
        OnClosePack();
        tabs.Show(isSale ? 0 : 1);
        (goCustomerShop.Node.Active, goMyCustomer.Node.Active) = (isSale, !isSale);
        (goCustomerShop.Offset, goMyCustomer.Offset) = (0, 0);
    }

    /// <summary>
    /// The purse's plus goes while the packs are open, as it would only lead to the page already
    /// shown.
    /// </summary>
    private void ShowPacks(bool shown) => (goPacks.Active, goShop.Active, purse.Plus!.Node.Active) = (shown, !shown, !shown);
}
