/*
 * Opens a panel at the position that the violation message carries, with the sentence for the
 * broken condition, and logs it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>Shows why a level has just been stopped, every time.</summary>
public sealed class ConditionViolateTutorial(int id, int condition)
    : GameEvent(id, $"ConditionViolate{condition}", ZuvuvuzMessageType.OnConditionViolate)
{
    /// <summary>
    /// Handle then leaves isCompleted false, so it neither saves the id nor unsubscribes, and the
    /// next violation fires the trigger again.
    /// </summary>
    protected override bool StaysArmed => true;

    protected override bool Matches(Message message) => Carries(message, "conditionType", condition);

    protected override void Fire(Message message)
    {
        var text = condition switch
        {
            ConditionKind.NoBurning => Kit.Text("tut_burn_violate"),
            ConditionKind.NoThrowing => Kit.Text("tut_throw_violate"),
            ConditionKind.NoUnserved => Kit.Text("tut_cus_leave_violate"),
            _ => Kit.Plain(""),
        };
        ConditionViolatePanelController.Spawn(message.Get<Vector2>("at"), text);
        Analytics.Log("tut_condition_violate", ($"{condition}", 1));
    }
}
