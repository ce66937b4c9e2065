/*
 * Opens the invitation and holds the caller's callback until the player leaves by play or close.
 * Both ways pass it on, so a queue that waits for this panel can go on.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>Invites the player to an event in which they have not scored yet.</summary>
[StaysOnBack("An invitation that answers only by its buttons.")]
public sealed partial class EventIntroPanelController(EventKind kind) : UIView
{
    private const float InfoDelay = 0.2f;

    private Action? callBack;

    public EventKind Event => kind;

    public void Init(Node parent, bool showInfo, Action? callBack)
    {
        this.callBack = callBack;
        Open(parent);
        // IsOpen is read after the delay, so a panel closed within 0.2 seconds does not show its
        // info page.
        if (showInfo)
            After(InfoDelay, () => OnClickInfo(IsOpen));
    }

    public void OnClickPlay() => this.LeaveToPlay(callBack);

    public void OnClickSSEventLB()
    {
        EventSystemController.instance?.OnClickSSEventBtn();
        OnClose();
    }

    public void OnClickInfo(bool active) => infoPanel.SetShown(active);

    public void OnClose() => Close(callBack);
}
