using Brasqua.Game.Core;

namespace Brasqua.Game.Tutorials;

/// <summary>Suggests cooking ahead, at the start of the first play of its level.</summary>
public sealed class Level3ReadyZuvuvuzTutorial(int id, int chapter, int level)
    : GameEvent(id, "Level3ReadyZuvuvuz", ZuvuvuzMessageType.OnGameStart)
{
    private const int ThirdRestaurant = 3;

    protected override bool Matches(Message message) =>
        Carries(message, "chapter", chapter) && Carries(message, "level", level) && DataController.instance.GetLevelState(ThirdRestaurant, 1) <= 0;

    protected override void Fire(Message message) => ReadyZuvuvuzTutorial.Spawn();
}
