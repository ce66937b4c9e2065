namespace Brasqua.Game.Events;

/// <summary>The menu's event hub. It knows which events are both running and unlocked for this player.</summary>
public sealed partial class EventSystemController : Component
{
    // TODO(events): add the hub to the menu scene, and set these in its start from APIController and the unlock gates
    public bool IsInLBEvent { get; set; }
    public bool IsInWCEvent { get; set; }
    public bool IsInMCEvent { get; set; }
    public bool IsInTHEvent { get; set; }
    public bool IsInGBEvent { get; set; }
    public bool IsInLBSSEvent { get; set; }

    public static EventSystemController? instance => World.Find<EventSystemController>();
}
