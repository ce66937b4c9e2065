/*
 * Creates the pieces of the main menu and assembles them into one node tree. Build is the way in:
 * the constructor makes the pieces that need one another, AddFeatures fills the HUD's columns and
 * wires its buttons, and Build then attaches the map, the panels and the overlay layers. The
 * properties let other controllers reach these pieces, and name the nodes that flying props land
 * on.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Online;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class MainMenuController
{
    private readonly Node blockLayer = new Node("block layer").With(new Canvas(Layers.Tooltip)).With(new PointerTarget());
    private readonly Node flightCanvas = new Node("flights").With(new Canvas(Layers.Flight));
    private readonly QuitMenuPanelController uiQuitPanel = new();
    private readonly ZoneSwitchPanelControler zoneSwitchPanel = new();
    /// <summary>
    /// One object with two places in the tree: the component itself and the button that it owns.
    /// </summary>
    private readonly SubscribeController subscription = new();

    private MainMenuController()
    {
        // Comes before Zones.Shown is read for the map on the next line.
        Zones.RememberShown();
        activeRestaurantCollection = new(Zones.Shown);
        // The HUD has to exist before the lines below, which hand it or its nodes to the map, the
        // profile and the drawer. Settings can already be used there, because property
        // initializers run before the constructor's body.
        Hud = new();
        activeRestaurantCollection.Underfoot = [Hud.Bottom.Node, Hud.Play.Node];
        Profile = new(Hud);
        Drawer = new(Settings.Init, uiQuitPanel.OnShow, Hud.Right.Node);
    }

    public MenuHud Hud { get; }
    public PlayerProfileController Profile { get; }
    public SettingPanelController Settings { get; } = new();

    public SandwichPanelController Drawer { get; }

    public EventSystemController EventHub { get; } = new();

    public RestaurantCollection activeRestaurantCollection { get; }

    public ChallengeBoxPanelController challengeBox { get; } = new();

    public QuestMenuController Quests { get; } = new();

    public IceCreamController Truck { get; } = new();

    // Where an event's points land after a win. Each event sets its own; without one nothing flies.
    public Node? LBBtn { get; set; }
    public Node? WCBtn { get; set; }
    public Node? MCBtn { get; set; }
    public Node? THBtn { get; set; }
    public Node? BattlePassBtn { get; set; }
    public Node? LBSSEventBtn { get; set; }

    /// <summary>Where the contents of a bought pack land.</summary>
    public Node? ShopBtn { get; set; }

    /// <summary>
    /// The constructor is private, so other classes get a menu only through here, and receive its
    /// node, not the controller.
    /// </summary>
    public static Node Build()
    {
        var menu = new MainMenuController();
        menu.AddFeatures();
        return menu.Node.With(
            menu.activeRestaurantCollection, menu.Hud, menu.Drawer, menu.uiQuitPanel, menu.zoneSwitchPanel,
            menu.challengeBox, menu.flightCanvas, menu.blockLayer);
    }

    /// <summary>One line for each feature, in the order of its slot. See docs/interface.md.</summary>
    private void AddFeatures()
    {
        // Adding subscription as a component lets its Start run, which decides whether its button
        // shows. The button alone, added to the left column below, would stay hidden.
        Node.With(Profile, Settings, subscription);

        AddOffers();
        Hud.Left.Add(new NoAdsBtnController());
        Hud.Left.Add(subscription.Button);
        AddEventGuests();

        Node.Add(EventHub.Node);
        // The event hub decides which buttons there are and in what order. The lines after this
        // keep some of them as landing places for points, so they must stay the same objects that
        // are shown.
        foreach (var button in EventHub.Buttons)
            Hud.Right.Add(button);
        (LBBtn, WCBtn, MCBtn, THBtn) = (EventHub.goBtnLB, EventHub.goBtnWC, EventHub.goBtnMC, EventHub.goBtnTH);
        LBSSEventBtn = EventHub.goBtnSSEventLB;
        AddSeason();

        Hud.Bottom.Add(new MenuButton("zones", "menu/hub/globe", Text("menu_zones"), zoneSwitchPanel.OnShowPanel));
        Hud.Bottom.Add(activeRestaurantCollection.SwitchButton);
        AddShops();
        Hud.Bottom.Add(Quests.Button);
        Hud.Bottom.Add(Truck.iceCreamBtn);
        Hud.Bottom.Add(FreeGiftController.Button());
        Hud.Bottom.Add(new FreeRubyVideoRewards());
        goOrvexAds = Hud.Bottom.Add(new OrvexAdsIcon()).Hidden();
        Node.Add(new AdInhouseController().Node);

        Node.With(Quests, Truck);
        Node.Add(detailPanel.Node);
        // Play leads to the newest restaurant or, while its key box is shut, to the one before it
        // with the box in focus. Subscribing here, once for each menu built, keeps a click from
        // opening it twice.
        Hud.Play.Clicked += OpenLastestRestaurant;
    }
}
