using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

/// <summary>The player's stock of one booster or item.</summary>
public sealed class ItemState
{
    public int id = ItemIds.AntiOverCook;
    public int quantity;
    public bool hasClaimFree;

    /// <summary>Seconds of unlimited use left at <see cref="timeStamp"/>.</summary>
    public int time;

    /// <summary>On the local clock.</summary>
    public double timeStamp;

    public bool HasClaimFree { get => hasClaimFree; set => hasClaimFree = value; }
}
