using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>Tells which level unlocks an event.</summary>
[StaysOnBack("A short notice that closes by its button.")]
public sealed partial class EventLockPanelController(EventKind kind) : UIView
{
    public void OnClose() => Close();
}
