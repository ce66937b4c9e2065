using Brasqua.Game.Core;

namespace Brasqua.Game.Tutorials;

/// <summary>The first time that this level is selected on the level map.</summary>
public sealed class PlayBtnTutorial(int id, int chapter, int level) : GameEvent(id, "PlayBtn", ZuvuvuzMessageType.OnOpenLevelSelect)
{
    protected override bool Matches(Message message) => Carries(message, "chapter", chapter) && Carries(message, "level", level);

    protected override void Fire(Message message) => World.Spawn(new PlayBtnTutorialPanel().Node);
}
