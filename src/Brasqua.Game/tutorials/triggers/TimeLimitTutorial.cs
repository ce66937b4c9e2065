/*
 * Explains a level's limit on the top panel when the game-start message carries it as "limitType".
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>The first level with this kind of limit.</summary>
public sealed class TimeLimitTutorial(int id, int limit) : GameEvent(id, "TimeLimit", ZuvuvuzMessageType.OnGameStart)
{
    protected override bool Matches(Message message) => Carries(message, "limitType", limit);

    protected override void Fire(Message message)
    {
        // The sentence is the same for whichever limit the constructor gets, so another kind would
        // need its own.
        ConditionTutorialPanelController.Spawn(Kit.Text("tut_time_limit"), GameController.instance?.TopPanel.Limit);
        Analytics.Log("tut_limit_violate", ($"{limit}", 1));
    }
}
