using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public sealed partial class ToppanelController
{
    /// <summary>From the window's top edge to the middle of the bar.</summary>
    private const float Line = -62;

    /// <summary>Where the goals stand when the corners leave them room: a little left of the middle.</summary>
    private const float GoalsX = -40;

    /// <summary>The least space between the goals and the buttons on either side of them.</summary>
    private const float GoalsGap = 28;

    /// <summary>Wide enough for the pills' icons, which jut out to their left.</summary>
    private const float CornerGap = 30;

    private readonly Dictionary<int, Node> boosterIcons = BuyBoostController.BoosterIds.ToDictionary(id => id, BoosterIcon);
    private Node helpers = null!;
    private Node goals = null!;
    private Node corner = null!;
    private Node closeIcon = null!;

    private static Node BoosterIcon(int itemId) =>
        Icon("level/plate", 56).Holding(ItemIcon(itemId, 44)).Named($"booster icon {itemId}").Hidden().Moving(Motion.PopIn);

    /// <summary>
    /// The closed sign's board hangs in the band between the bar and the customers' brows, so that no face, seated or
    /// walking out, is hidden behind it. From the window's top edge to the sign's hook.
    /// </summary>
    private const float SignDrop = -178;

    private const float SignScale = 0.78f;

    private static Node ClosedSign() => new Image("level/sign").Node.Named("closed sign").Hidden().With(new Animator("level/sign"))
        .With(Label(Theme.Outlined(84, Theme.Cream).On(Tone.Red), Text("level_closed")).Sized(380, 110).Node);

    private static Node? TesterButton() => DataController.instance.IsTester
        ? TextButton("complete level", Text("level_tester_win"), () => Game.OnClickCompleteLevel(), Tone.Purple)
            .Sized(150, 80).Docked(Anchors.TopRight, -16, -130).Node
        : null;

    /// <summary>
    /// Keeps the goals clear of the buttons on their left and right, however many boosters and event counters those
    /// hold: it slides them into the room between, and shrinks them when even that is too narrow.
    /// </summary>
    private void MakeRoomForGoals()
    {
        var left = helpers.BoxIn(Node).Max.X + GoalsGap;
        var right = corner.BoxIn(Node).Min.X - GoalsGap;
        var width = goals.Size.X;
        var scale = Math.Clamp((right - left) / width, 0.6f, 1);
        var half = width * scale / 2;
        var x = Math.Clamp(GoalsX, left + half, MathF.Max(left + half, right - half));
        if (goals.Position.X != x || goals.Scale.X != scale)
            (goals.Position, goals.Scale) = (new(x, Line), new(scale));
    }

    private void Build(bool hasCondition)
    {
        BoostBtn = RoundButton("boost", "upgrade", OnClickBoostBtn, Tone.Gold).Sized(100, 100).Hidden().Moving(Motion.PopIn);
        helpers = Row(6, Pudding, IceCream, BoostBtn, Grid(2, -4, boosterIcons.Values));
        closeIcon = ClosedSign();
        var condition = Icon("level/plate", 108).Holding(LevelClips.Animated(ConditionIcon.Node)).Node;
        condition.Active = hasCondition;

        Node.With(new Canvas(Layers.Hud)).With(
            closeIcon.Scaled(SignScale).Anchored(Anchors.Top, 0, SignDrop),
            helpers.Anchored(Anchors.TopLeft, 18, Line).Pivoted(Anchors.Left),
            goals = Row(18, Limit, Objective, condition).Anchored(Anchors.Top, GoalsX, Line),
            corner = Row(CornerGap,
                ComboBar,
                Column(4, LBCounter, WCCounter),
                IconButton("pause", "pause", () => Game.OnClickPause()).Sized(100, 104))
                .Anchored(Anchors.TopRight, -18, Line).Pivoted(Anchors.Right),
            TesterButton());
    }
}
