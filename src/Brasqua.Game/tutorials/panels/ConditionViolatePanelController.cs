using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tutorials;

/// <summary>Puts the light, and nothing else, on the place where a condition was broken.</summary>
public sealed class ConditionViolatePanelController(Vector2 maskPos, Func<string> message) : HintOwner
{
    private const float SpotSize = 220;

    private static Node? TopBar => GameController.instance?.TopPanel;

    /// <summary>Does nothing while something else holds the screen.</summary>
    public static void Spawn(Vector2 maskPos, Func<string> message)
    {
        if (UIController.instance.CanBack)
            World.Spawn(new ConditionViolatePanelController(maskPos, message).Node);
    }

    protected override void OnCreate()
    {
        this.HoldBack();

        // Not deactivated: that would end the timers of its items.
        TopBar?.Opacity = 0;
        Show(Hint.Explaining(message, Node.Add(Hint.Spot(maskPos, SpotSize, SpotSize)), OnClick), freezes: false);
        Run(DelayStop());
    }

    /// <summary>The frame lets the mishap show.</summary>
    private static Routine DelayStop()
    {
        yield return Wait.Frame;
        Time.Scale = 0;
    }

    private void OnClick()
    {
        TopBar?.Opacity = 1;
        StopRoutines();
        Finish();
    }
}
