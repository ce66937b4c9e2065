/*
 * Builds the top bar, the side columns, the bottom row and the play button, and pairs gold, rubies
 * and experience with counters that animate them. The constructor wires the parts together, and
 * features then add their buttons to the slots. At the menu's start Fill shows what is stored, and
 * Withhold then takes a fresh win's amounts off until their props fly in.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>What lies over the map: the top bar, and the slots that features add their buttons to.</summary>
public sealed class MenuHud : Component
{
    private const float Margin = 20;
    private const float TopBarHeight = 140;
    private const float BottomBarHeight = 170;
    private const float PlayWidth = 330;

    private readonly Label levelText = Label(Theme.Outlined(36, Color.White));
    private readonly Meter xpProgressBar = ProgressBar(230, 50, Tone.Blue);

    public MenuHud()
    {
        // Property initializers have run by now, so the slots, pills and frames exist. Profile,
        // TopBar and the counters are set here because they are built from other members.
        var star = Icon("menu/hub/level", 104).Holding(levelText.Sized(58, 50));
        var portrait = Spacer(116, 116).With(
            Plate("round_teal").Sized(108, 108), Avatar, baseFrame, specialFrame.Sized(140, 140).Hidden());
        Profile = Tappable("profile", () => { }, portrait);
        var experience = Row(-14, Spacer(100, 100), xpProgressBar).With(star.Node.Anchored(Anchors.Left, 50));
        TopBar = new(Row(26, Row(6, Profile, experience), new EnergyController(), Gold, Ruby));

        // The amount is passed as a function, so each reading asks the current DataController for
        // its latest value.
        GoldCounter = new WalletCounter(Gold, () => DataController.instance.Gold);
        RubyCounter = new WalletCounter(Ruby, () => DataController.instance.Ruby);
        ExperienceCounter = new ExperienceCounter(xpProgressBar, levelText);

        // The counters must be attached to this node, or Fill would not find them. The bottom row
        // keeps 330 + 4 * 20 = 410 clear in width for the play button, which sits at -330 / 2 - 30
        // = -195 from the right corner.
        Node.Named("hud").With(new Canvas(Layers.Hud)).With(GoldCounter).With(RubyCounter).With(ExperienceCounter).With(
            Side(Left.Node, Anchors.TopLeft, Margin),
            Side(Right.Node, Anchors.TopRight, -Margin),
            Bottom.Node.Docked(Anchors.BottomLeft, Margin, 8)
                .With(new ShrinkToFit(new(PlayWidth + 4 * Margin, 0), 0.9f)),
            Stack(Play.Sized(PlayWidth, 130)).Moving(Motion.Pulse).Anchored(Anchors.BottomRight, -PlayWidth / 2 - 30, 84),
            TopBar.Node.Docked(Anchors.TopLeft, Margin, -10).Ordered(Layers.TopBar));
    }

    /// <summary>The player, then the counters. It shows over the restaurant panel too.</summary>
    public MenuSlot TopBar { get; }

    /// <summary>Offers.</summary>
    public MenuSlot Left { get; } = new(Column(10).Named("left column"));

    /// <summary>Live events. It makes way for the drawer.</summary>
    public MenuSlot Right { get; } = new(Column(10).Named("right column"));

    /// <summary>What is always there.</summary>
    public MenuSlot Bottom { get; } = new(Row(14).Named("bottom row"), widensForWords: true);

    public Button Profile { get; }

    public AvatarImage Avatar { get; } = new AvatarImage().Sized(100, 100);

    public Node baseFrame { get; } = Icon("menu/hub/frame", 120);

    public Image specialFrame { get; } = new() { Fit = ImageFit.Contain };

    public HudPill Gold { get; } = Pill("gold", 300);

    /// <summary>
    /// Built with a handler, unlike Gold. The handler itself does nothing: AddShops subscribes the
    /// shop to the Plus button and relies on its being there.
    /// </summary>
    public HudPill Ruby { get; } = Pill("ruby", 290, () => { });

    public KitButton Play { get; } = TextButton("cook", Text("menu_cook"), () => { }, icon: "play");

    internal HudCounter GoldCounter { get; }

    internal HudCounter RubyCounter { get; }

    internal HudCounter ExperienceCounter { get; }

    /// <summary>Shows the stored values at once.</summary>
    public void Fill()
    {
        // Reset keeps an amount that is still withheld, so this shows the stored value less that
        // amount.
        foreach (var counter in Node.Components.OfType<HudCounter>())
            counter.Reset();
    }

    /// <summary>Shows the stored values less a win's, which its props bring.</summary>
    public void Withhold(int gold, int rubies, int experience)
    {
        // With 500 gold stored and 40 withheld the counter shows 460, and never less than zero.
        // Each call replaces the amount before it, so zeros, as for a visit without a win, show
        // all that is stored.
        GoldCounter.Withhold(gold);
        RubyCounter.Withhold(rubies);
        ExperienceCounter.Withhold(experience);
    }

    /// <summary>
    /// The column starts 140 below the top and gives up 140 + 170 = 310 of the height to the two
    /// bars. A negative x moves it inwards from the right edge.
    /// </summary>
    private Node Side(Node column, Vector2 corner, float x) =>
        column.Docked(corner, x, -TopBarHeight)
            .With(new ShrinkToFit(new(0, TopBarHeight + BottomBarHeight), below: Bottom.Node));
}
