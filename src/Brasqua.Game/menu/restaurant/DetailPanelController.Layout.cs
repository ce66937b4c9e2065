/*
 * Builds the restaurant panel's node tree and holds the pieces that the rest of the class changes
 * later: the page, the tabs, the title, the tester buttons and the event rows. The tabs' click
 * handlers lead to Turn, which swaps what the page shows. TabsForm gets the same tabs and event
 * rows and moves them between the card's side and its top and foot as the canvas height changes.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class DetailPanelController
{
    /// <summary>
    /// Shared by the level map, which Build hangs here for good, and by the upgrade tab that Turn
    /// adds.
    /// </summary>
    private readonly Node page = new Node("page").Sized(1440, ShelfView.Height).At(0, -8);
    private readonly EventProgressView goWC =
        new(LevelIcons.CuisinePoint, EventMilestones.Shipped.WorldCuisine, hub => hub.OnClickWorldCuisineBtn(force: true));
    private readonly EventProgressView goMC =
        new(MCThemeBtn.Current.PointIcon, EventMilestones.Shipped.MasterChef, hub => hub.OnClickMasterchefBtn(force: true));
    private readonly EventProgressView goTH = new(
        RestaurantArt.Named("treasure_map"), EventMilestones.Shipped.TreasureHunt, hub => hub.OnClickTreasureHuntBtn(force: true));
    private readonly Node goGiftBox = Row(6, Icon("gift", 54), Label(Theme.Caption, Text("detail_gift_box")).Sized(150, 44));

    /// <summary>
    /// Build fills this and the other fields set to null! here, so nothing may read them before it
    /// has run.
    /// </summary>
    private RestaurantTab ingredientsTab = null!;
    private Label restaurantName = null!;
    private Node testerTools = null!;

    public RestaurantTab levelsTab { get; private set; } = null!;

    public RestaurantTab machinesTab { get; private set; } = null!;

    protected override Node Build()
    {
        // The selector stays active while the panel is shut: a level can be started from elsewhere, too.
        Node.Add(levelSelectorController.Node);
        page.Add(levelSelectorController.levelSelectPanel);

        var ribbon = Ribbon(Plain(""), Tone.Red, 800).Anchored(Anchors.Top, 0, -4).Scaled(0.86f);
        // Blank for now. OpenDetailPanel binds this label to the current restaurant's name.
        restaurantName = ribbon.Caption;
        testerTools = Row(12,
            IconButton("cheat key", "key", CheatKey, Tone.Purple).Sized(80, 80),
            IconButton("cheat stars", "star", CheatAllStar, Tone.Purple).Sized(80, 80));

        // With every event on, the column reaches down to the hub's bottom buttons: it starts high and packs tight.
        var events = Column(4, goWC, goMC, goTH, goGiftBox);
        // The three tabs must come first, in the order in which TabsForm gets them below: it puts
        // them back into this column at indexes 0, 1 and 2, ahead of the events' card.
        var tabs = Column(4,
            levelsTab = new("levels", OnClickLevelSelect),
            ingredientsTab = new("ingredients", OnClickIngredientUpgrade),
            machinesTab = new("machines", OnClickMachineUpgrade),
            Aside(events));

        var garnish = Plate("garnish").Anchored(Anchors.TopLeft, 40, -24);
        var card = Plate("card").Sized(1580, 888).At(112, -84).With(
            tabs.Pivoted(Anchors.TopRight).Anchored(Anchors.TopLeft, -4, -14),
            page,
            garnish,
            ribbon,
            testerTools.Anchored(Anchors.TopRight, -220, -10),
            CloseButton(OnHide).Anchored(Anchors.TopRight, -30, -30));
        // Made last, because the constructor records the card's position and the event rows as
        // they stand. A row added to the events later would stay behind when the others move.
        card.Add(new TabsForm(card, ribbon.Node, garnish, tabs, events, levelsTab.Node, ingredientsTab.Node, machinesTab.Node).Node);
        return new Modal(card) { HidesWhenCovered = true }.Named("restaurant").Ordered(Layers.Restaurant);
    }
}
