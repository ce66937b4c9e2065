/*
 * Explains a level's condition when the game-start message carries this trigger's condition as
 * "conditionType". Handle marks the trigger completed around Fire and saves its id, so each
 * condition has its own record.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>The first level with this condition.</summary>
public sealed class ConditionTutorial(int id, int condition)
    : GameEvent(id, $"Condition{condition}", ZuvuvuzMessageType.OnGameStart)
{
    protected override bool Matches(Message message) => Carries(message, "conditionType", condition);

    protected override void Fire(Message message)
    {
        // A condition outside these three still opens the panel and still counts as seen.
        var text = condition switch
        {
            ConditionKind.NoBurning => Kit.Text("tut_burned_condidtion"),
            ConditionKind.NoThrowing => Kit.Text("tut_throw_condidtion"),
            ConditionKind.NoUnserved => Kit.Text("tut_cus_leave_condition"),
            _ => Kit.Plain(""),
        };
        ConditionTutorialPanelController.Spawn(text, GameController.instance?.conditionIcon);
    }
}
