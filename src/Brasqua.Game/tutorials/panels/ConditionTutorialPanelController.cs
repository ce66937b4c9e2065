using Brasqua.Game.Core;

namespace Brasqua.Game.Tutorials;

/// <summary>Explains one of a level's rules, with the light on its place in the top bar.</summary>
public sealed class ConditionTutorialPanelController(Func<string> message, Node? subject) : HintOwner
{
    public static void Spawn(Func<string> message, Node? subject) =>
        World.Spawn(new ConditionTutorialPanelController(message, subject).Node);

    protected override void OnCreate()
    {
        this.HoldBack();
        Show(Hint.Explaining(message, subject, Finish).DeafAtFirst());
    }
}
