/*
 * Builds the goals and the card that the opening animation works on. OnAttach fills the goals
 * array, lays out a tile for each goal on a dialog and puts the dialog beside the flights node.
 * ObjectAnim then turns the icons and numbers on the card, moves the icons to flights and hides
 * the card.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public sealed partial class GoalsTarget
{
    private const float IconSize = 190;

    /// <summary>
    /// The icons move here before the card is destroyed, or they would go with it.
    /// </summary>
    private readonly Node flights = new Node("goal flights").With(new Canvas(Layers.Flight));
    private Modal card = null!;

    protected override void OnAttach()
    {
        var rules = gameController.Rules;
        var limit = NewGoal(LevelIcons.Limit(rules.LimitType), rules.Limit, gameController.limitIcon);
        var objective = NewGoal(LevelIcons.Objective(rules.ObjectiveType), rules.Objective, gameController.objectiveIcon);
        var condition = rules.ConditionType > ConditionKind.None
            ? NewGoal(LevelIcons.Condition(rules.ConditionType), null, gameController.conditionIcon)
            : null;
        // The condition must stay last, because the turning loop ends at the first goal without a
        // number.
        goals = condition is null ? [limit, objective] : [limit, objective, condition];

        card = Dialog(Text("level_title", rules.Id), onClose: null,
            Label(Theme.Heading, Text("goals_heading")),
            Row(
                GoalTile(limit, $"goals_limit_{rules.LimitType}"),
                GoalTile(objective, $"goals_objective_{rules.ObjectiveType}"),
                condition is null ? null : GoalTile(condition, $"goals_condition_{rules.ConditionType}")).Staggered());
        (card.Sounds.openSevice, card.Sounds.closeSevice) = ("level/goals", "ui/whoosh");
        card.Dimming.Color = Theme.Dim.WithAlpha(0.45f);
        Node.Named("goals").With(card, flights);
    }

    private static Goal NewGoal(string icon, int? amount, Image home) => new(
        LevelClips.Animated(Icon(icon, IconSize).Node),
        amount is null ? null : LevelClips.Animated(Label(Theme.Outlined(88, Theme.Gold), $"{amount}").Sized(260, 100).Node),
        home.Node);

    /// <summary>
    /// Without a number the caption takes over its room: 100 for the number, 6 for the gap and 60
    /// for the caption make 166.
    /// </summary>
    private static Node GoalTile(Goal goal, string caption) => Well(Column(6,
        Spacer(IconSize, IconSize + 10).With(Glow(300, Theme.Sunlight), goal.Icon),
        goal.Number,
        Label(Theme.Body, Text(caption)).Sized(280, goal.Number is null ? 166 : 60)));
}
