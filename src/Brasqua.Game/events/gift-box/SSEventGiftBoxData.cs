namespace Brasqua.Game.Events;

/// <summary>The state of the dated gift event. The save has no field for it.</summary>
public sealed class SSEventGiftBoxData
{
    public bool IsEndEvent;
    public List<int> ListGiftProgress = [];
    public List<int> ListGiftQuota = [];
}
