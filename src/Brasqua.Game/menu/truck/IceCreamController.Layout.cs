/*
 * Builds the truck panel's node tree and holds the widgets that the controller's other methods
 * write to. Most are made by field initialisers, but the four set to null! are made in Build,
 * because they or their children need click handlers that are instance methods, which an
 * initialiser can't refer to. Build must therefore have run before ShowWait or
 * SetProgressMileStone touches them.
 */
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class IceCreamController
{
    private const float SideWidth = 640;

    private readonly IceCreamPanelController help = new();
    private readonly Rig iceCreamAnim = new("goals/truck") { RealTime = true };
    /// <summary>
    /// Draws nothing itself: it marks the spot on the truck from which FlyIceCreams sends the ice
    /// creams to stockIcon.
    /// </summary>
    private readonly Node hatch = new Node("hatch").At(-50, 0);
    private readonly Node stockIcon = Icon("ice_cream", 92);
    private readonly Label txtIceCream2 = Label(Theme.Number);
    private readonly Label txtClaimIceCreamAmount = Label(Theme.Number);
    private readonly Label txtTimeDisPlay = Label(Theme.Caption with { Size = 36 });
    private readonly TruckStat batch = new("ice_cream", "truck_batch");
    private readonly TruckStat storage = new("menu/truck/freezer", "truck_storage");
    private readonly TruckStat wait = new("clock", "truck_wait");
    private readonly Meter imgProgressBar = ProgressBar(SideWidth - 40, 44, Tone.Gold);
    /// <summary>
    /// The index is the level, from 0 to MaxLevel, so there are eight. SetProgressMileStone relies
    /// on that to show the current one alone.
    /// </summary>
    private readonly Node[] lvBoxs = [.. Enumerable.Range(0, MaxLevel + 1).Select(LevelMarker)];
    private readonly Node Panel1Max = Row(14, Icon("crown", 100), Label(Theme.Heading with { Wrap = true }, Text("truck_max")).Sized(400, 110));
    private readonly Node BtnFull = Row(14, Icon("menu/truck/freezer", 100), Label(Theme.Warning, Text("truck_full")).Sized(520, 110));
    private KitButton BtnClaimOn = null!;
    private Node BtnClaimOff = null!;
    private PriceTag claimNowBtn = null!;
    private PriceTag Panel1Upgrade = null!;

    /// <summary>
    /// Made at first use and then kept, so the menu and this controller share one button. The lazy
    /// form also lets the handler be an instance method.
    /// </summary>
    public TruckButton iceCreamBtn => field ??= new(OnBtnIceCreamCarClick);

    protected override Node Build()
    {
        // ShowWait writes the caption, with the amount that a claim would add, and the price of
        // claimNowBtn below.
        BtnClaimOn = TextButton("claim", Plain(""), OnBtnClaimClick, icon: "ice_cream").Sized(440, KitButton.Height);
        claimNowBtn = PriceButton(Currency.Ruby, 0, OnBtnClaimNowClick).Named("claim now").Sized(250, 108);
        claimNowBtn.Tone = Tone.Blue;
        BtnClaimOff = Row(TimePill(txtTimeDisPlay, 250), Label(Theme.Small, Text("truck_now")).Sized(170, 80), claimNowBtn);
        Panel1Upgrade = PriceButton(Currency.Ruby, 0, OnBtnUpgradeClick).Named("upgrade").Sized(300, 108);
        Panel1Upgrade.Tone = Tone.Purple;
        Panel1Upgrade.Node.With(Label(Theme.Heading, Text("truck_upgrade")).Sized(240, 100).Anchored(Anchors.Left, -136, 4).Node);
        return Dialog(Text("truck_title"), OnHidePanel, Row(36,
                Column(Street(), Controls(760, BtnClaimOn.Moving(Motion.Pulse), BtnClaimOff, BtnFull)),
                Column(
                    Well(Spacer(0, 46), imgProgressBar.Holding(lvBoxs), batch, storage, wait).Sized(SideWidth + 40, 560),
                    Controls(SideWidth, Panel1Upgrade.At(130, 0), Panel1Max))))
            .Balance(new RubyPurse().Node);
    }

    /// <summary>
    /// Holds controls that take turns in one box of fixed size. It doesn't choose between them:
    /// ShowWait turns on exactly one of the three claim controls, and SetProgressMileStone either
    /// the upgrade button or the crown row. A control added here needs its condition added there.
    /// </summary>
    private static Node Controls(float width, params IEnumerable<Node?> alternatives) =>
        new Node("controls").Sized(width, KitButton.Height).With(alternatives);

    /// <summary>
    /// Centres the marker on its level's eighth of the bar: level 0 sits at 0.5/8 = 0.0625 of the
    /// width and level 7 at 7.5/8 = 0.9375. The fill ends half a step further on, at (level + 1)/8.
    /// </summary>
    private static Node LevelMarker(int level) => Tag(Plain(TruckUpgradeEffect.LevelText(level)), Tone.Purple)
        .Anchored(new((level + 0.5f) / (MaxLevel + 1), 1), 0, 32).Scaled(0.9f);

    private Node Street() => new Node("street").Sized(760, 560).With(
        new Image("menu/truck/park"),
        iceCreamAnim.At(0, -232),
        hatch,
        DarkWell(Row(6, stockIcon, txtIceCream2)).Padded(new(12, 4, 28, 4)).Named("stock").Docked(Anchors.TopLeft, 18, -18),
        DarkWell(Row(4, txtClaimIceCreamAmount, Icon("ice_cream", 56))).Padded(Insets.Sides(20, 8))
            .Docked(Anchors.TopRight, -110, -20),
        RoundButton("help", "help", help.OnShow).Sized(84, 84).Docked(Anchors.TopRight, -16, -16));
}
