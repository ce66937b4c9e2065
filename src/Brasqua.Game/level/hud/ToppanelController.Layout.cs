using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public sealed partial class ToppanelController
{
    /// <summary>From the window's top edge to the middle of the bar.</summary>
    private const float Line = -62;

    private readonly Dictionary<int, Node> boosterIcons = BuyBoostController.BoosterIds.ToDictionary(id => id, BoosterIcon);
    private Node helpers = null!;
    private Node closeIcon = null!;

    private static Node BoosterIcon(int itemId) =>
        Icon("level/plate", 56).Holding(ItemIcon(itemId, 44)).Hidden().Moving(Motion.PopIn);

    private static Node ClosedSign() => new Image("level/sign").Node.Hidden().With(new Animator("level/sign"))
        .With(Label(Theme.Outlined(84, Theme.Cream).On(Tone.Red), Text("level_closed")).Sized(380, 110).Node);

    private static Node? TesterButton() => DataController.instance.IsTester
        ? TextButton("complete level", Text("level_tester_win"), () => Game.OnClickCompleteLevel(), Tone.Purple)
            .Sized(150, 80).Docked(Anchors.TopRight, -16, -130).Node
        : null;

    private void Build(bool hasCondition)
    {
        BoostBtn = RoundButton("boost", "upgrade", OnClickBoostBtn, Tone.Gold).Sized(100, 100).Hidden().Moving(Motion.PopIn);
        helpers = Row(6, Pudding, IceCream, BoostBtn, Grid(2, -4, boosterIcons.Values));
        closeIcon = ClosedSign();
        var condition = Icon("level/plate", 108).Holding(LevelClips.Animated(ConditionIcon.Node)).Node;
        condition.Active = hasCondition;

        Node.With(new Canvas(Layers.Hud)).With(
            closeIcon.Anchored(Anchors.Top, 0, -290),
            helpers.Anchored(Anchors.TopLeft, 18, Line).Pivoted(Anchors.Left),
            Row(18, Limit, Objective, condition).Anchored(Anchors.Top, -40, Line),
            Row(14,
                ComboBar,
                Column(0, LBCounter, WCCounter),
                IconButton("pause", "pause", () => Game.OnClickPause()).Sized(100, 104))
                .Anchored(Anchors.TopRight, -18, Line).Pivoted(Anchors.Right),
            TesterButton());
    }
}
