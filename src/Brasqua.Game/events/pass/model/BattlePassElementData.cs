namespace Brasqua.Game.Events;

/// <summary>One level of the pass. A fresh row stands for a level that cannot be reached.</summary>
public sealed class BattlePassElementData
{
    public int Level;

    /// <summary>What the climb from the level before costs.</summary>
    public int Exp = 9999;
    public BattlePassItemData FreeItem = new();
    public BattlePassItemData VipItem = new();
}
