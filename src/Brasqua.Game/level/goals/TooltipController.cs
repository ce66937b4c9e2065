/*
 * Opens a bubble that explains the level's objective, limit or condition, or gives a plain
 * message. The OnClick methods and InitWithMessage choose a text and perhaps a picture and hand
 * them to Show, which notes the press count and opens the bubble. Update compares that count with
 * the current one and dismisses the bubble once they differ.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>A bubble on its node that stays until the next press, wherever that lands.</summary>
/// <param name="normalTip">What <see cref="OnClickNormalTip"/> says.</param>
public sealed class TooltipController(Func<string>? normalTip = null) : Component
{
    private Tip? tipPanel;
    private int pressesAtOpening;

    public bool isTipOpen => tipPanel.IsAlive();

    /// <summary>What its bubbles keep clear of besides the buttons of their panel, as the level map beside a level's goals.</summary>
    public Func<IEnumerable<Node>>? KeepsClear { get; init; }

    private static LevelData Level => LevelDataController.instance.currentLevel;

    public void OnClickObjectiveTips() => Show(
        Text(
            Level.ObjectiveType switch
            {
                ObjectiveKind.Hearts => "tooltip_earn_like",
                ObjectiveKind.Dishes => "tooltip_earn_dish",
                _ => "tooltip_earn_coin",
            },
            Level.Objective),
        Amount(LevelIcons.Objective(Level.ObjectiveType), Label(Theme.Heading, $"{Level.Objective}")));

    public void OnClickLimitTips() => Show(
        Text(Level.LimitType == LimitKind.Customers ? "tooltip_cus_limit" : "tooltip_time_limit"),
        Icon(LevelIcons.Limit(Level.LimitType), 70));

    /// <summary>
    /// A condition other than the two named here gets the leaving text.
    /// </summary>
    public void OnClickConditionTips() => Show(
        Text(Level.ConditionType switch
        {
            ConditionKind.NoBurning => "tooltip_burn_limit",
            ConditionKind.NoThrowing => "tooltip_throw_limit",
            _ => "tooltip_leave_limit",
        }),
        Icon(LevelIcons.Condition(Level.ConditionType), 70));

    public void OnClickNormalTip() => Show(normalTip ?? Plain(""));

    public void InitWithMessage(string message) => Show(Plain(message));

    protected override void Update()
    {
        if (tipPanel.IsAlive() && World.Input.Presses != pressesAtOpening)
            tipPanel.Dismiss();
    }

    private void Show(Func<string> description, Node? picture = null)
    {
        // Counting starts here, so presses made before the bubble opened do not dismiss it.
        pressesAtOpening = World.Input.Presses;
        // The huge duration leaves the closing to Update instead of a timeout.
        tipPanel = ShowTooltip(Node, Column(8, picture, new Label(Theme.Body, description) { MaxWidth = 520 }), float.MaxValue);
        // The nodes are asked for at each opening, so the list can follow a changing layout. The
        // tip must contain a Callout, since First throws when there is none.
        if (KeepsClear?.Invoke() is { } clear)
            tipPanel.Node.InChildren<Callout>().First().KeepsClear.AddRange(clear);
    }
}
