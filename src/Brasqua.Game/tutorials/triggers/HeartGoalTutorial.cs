using Brasqua.Game.Core;

namespace Brasqua.Game.Tutorials;

/// <summary>The first customer of the first level that asks for hearts.</summary>
public sealed class HeartGoalTutorial(int id) : GameEvent(id, "HeartGoal", ZuvuvuzMessageType.HeartGoal)
{
    protected override void Fire(Message message) => HeartTutorialPanel.Spawn(message.Get<Vector2>("heartAt"));
}
