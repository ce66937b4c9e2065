using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>Tells which level unlocks an event.</summary>
public sealed partial class EventLockPanelController(EventKind kind) : UIView
{
    public void OnClose() => Close();
}
