namespace Brasqua.Game.Events;

/// <summary>One offer of the gift board.</summary>
public sealed class GiftBoxElement
{
    public int itemID;

    /// <summary>The videos that one claim takes.</summary>
    public int progress;

    /// <summary>The claims allowed in a day.</summary>
    public int quota;
    public int quantity;

    /// <summary>The percentage on the row's tag.</summary>
    public int sale;
}
