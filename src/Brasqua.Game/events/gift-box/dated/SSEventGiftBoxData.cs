namespace Brasqua.Game.Events;

/// <summary>The state of the dated gift event. It is kept beside the save, which has no field for it.</summary>
public sealed class SSEventGiftBoxData : GiftBoxData
{
    public bool IsEndEvent;
}
