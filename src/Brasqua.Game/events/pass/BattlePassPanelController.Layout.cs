/*
 * Builds the pass panel's node tree and holds the parts that its logic drives. Build makes the tab
 * bar, the decor panel and the rewards card, then stacks them on a full screen under the ribbon,
 * the tabs and the corner buttons. The list, the progress bar and the notification dot exist from
 * construction, but the rest is set only by Build, which therefore has to run before any tab is
 * shown.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class BattlePassPanelController
{
    private const float ListWidth = 1460;

    private readonly Node notification = AlertDot().Hidden();
    private readonly BattlePassLandscapeScrollController bpScrollview = new(ListWidth);
    private readonly BattlePassProgressController rewardProgress = new(620);
    private readonly Rig sgNPC = SeasonLook.Guest();
    private BattlePassDecorPanel decorPanel = null!;
    private TabBar tabs = null!;
    private Node rewardPanel = null!;

    /// <summary>
    /// Reads the tab bar, so it can be used only once Build has set tabs.
    /// </summary>
    public Node RewardTag => tabs[RewardTab];

    protected override Node Build()
    {
        // The order of the tabs must match DecorTab (0) and RewardTab (1): the index picks the
        // handler here and finds the tab in RewardTag.
        tabs = Tabs(300, tab => (tab == RewardTab ? OnClickTagReward : (Action)OnClickTagDecor)(),
            new Tab("decor tab", Text("pass_tab_decor"), SeasonLook.PassIcon), new Tab("rewards tab", Text("pass_tab_rewards"), "gift"));
        RewardTag.Add(notification);
        decorPanel = new(this);
        decorPanel.Node.Add(sgNPC.Scaled(0.8f).At(-810, -330).Node);
        rewardPanel = Card(
                Spacer(1720, 120).With(
                    rewardProgress.Docked(Anchors.Left, 20),
                    BuyButton().Sized(500, 110).Docked(Anchors.Right, -10)),
                Row(14,
                    Column(82, Lane("events/season/free_ticket", "kit_free", Tone.Teal), Lane(SeasonLook.GoldenTicket, "pass_golden", Tone.Gold)),
                    bpScrollview))
            .At(0, -80).Hidden();

        // Both tabs' contents start hidden until ShowTab picks one. The lock comes last on the
        // screen so that it covers the tabs and buttons before it.
        return new Node("season pass panel").Stretched().With(
            FullScreen(
                SeasonLook.Backdrop(),
                decorPanel.Hidden(),
                rewardPanel,
                Ribbon(Text("season_name"), Tone.Red, 600).Anchored(Anchors.TopLeft, 330, -84),
                tabs.Anchored(Anchors.Top, 20, -84),
                Row(20, SeasonLook.Clock(), RoundButton("info", "info", () => OnClickInfo(true)), CloseButton(OnClickClose))
                    .Docked(Anchors.TopRight, -30, -28),
                DataController.instance.IsTester ? TesterControls() : null,
                decorPanel.lockUI),
            InfoPanel());
    }

    /// <summary>
    /// Heads one row of the reward list with its ticket. The height comes from BpElementController,
    /// so that the heading and the row stay level.
    /// </summary>
    private static Node Lane(string icon, string textKey, Tone tone) =>
        Tile(tone, Column(-16, Icon(icon, 170), Label(Theme.Outlined(34, Color.White).On(tone) with { Wrap = true }, Text(textKey)).Sized(210, 66)))
            .Sized(236, BpElementController.LaneHeight);

    private Node TesterControls() => Row(
            TextButton("add candies", Plain($"+{TesterCandies}"), OnClickAdd50Candy, Tone.Purple, "candy"),
            IconButton("reset pass", "replay", OnClickReset, Tone.Purple))
        .Scaled(0.6f).Docked(Anchors.BottomLeft, 10, 6);
}
