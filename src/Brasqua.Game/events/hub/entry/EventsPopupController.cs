/*
 * Shows the given events and closes in one of two ways. If the scene's animation flag is set,
 * OnClose clears it and each poster flies to its hub button before the callback runs; otherwise
 * the panel closes at once with the callback.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>Several running events side by side. Once a day they leave by flying to their buttons.</summary>
[StaysOnBack("The day's events, which leave by flying to their buttons.")]
public sealed partial class EventsPopupController(IReadOnlyList<EventButton> events, Action? callBack) : UIView
{
    private const float FadeSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;

    public IEnumerable<EventKind> Events => events.Select(button => button.Kind);

    public void OnClose()
    {
        if (!SceneController.instance.IsShowEventAnimPopup)
        {
            Close(callBack);
            return;
        }

        // Cleared before the flight, so the next popup closes plainly unless the flag is set
        // again.
        SceneController.instance.IsShowEventAnimPopup = false;
        Run(FlyHome());
    }

    private Routine FlyHome()
    {
        // Stops further taps while the routine runs, which could otherwise close the panel a
        // second time.
        Node.Interactive = false;
        goText.Opacity = goContinue.Opacity = 0;
        overlay.Dimming.Node.Tween().Fade(0, FadeSeconds);
        foreach (var (button, item) in events.Zip(goEvents))
        {
            // An event that has ended meanwhile shrinks where it stands, as its button is off.
            if (button.IsOn)
                item.Tween().MoveWorld(button.Node.WorldPosition, FlightSeconds, Ease.QuadIn);
            item.Tween().Scale(0, FlightSeconds, Ease.QuadIn);
        }

        // Waits for the flight to end, so that the buttons bump as the posters arrive and the node
        // outlives its tweens.
        yield return Wait.Seconds(FlightSeconds);
        foreach (var button in events.Where(button => button.IsOn))
            button.Icon.Moving(Motion.Bump);
        Sfx.Play("ui/pop");
        Node.Destroy();
        callBack?.Invoke();
    }
}
