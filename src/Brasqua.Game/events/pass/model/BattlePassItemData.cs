using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>One reward of the pass.</summary>
public sealed class BattlePassItemData
{
    /// <summary>One of <see cref="ItemIds"/> or <see cref="PassSpecials"/>; 0 for no reward.</summary>
    public int ItemId;
    public int ItemQuantity;
}
