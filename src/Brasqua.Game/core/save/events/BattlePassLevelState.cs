namespace Brasqua.Game.Core;

/// <summary>Which rewards of one pass level have been claimed.</summary>
public sealed class BattlePassLevelState
{
    public int Level;
    public bool hasClaimedFree;
    public bool hasClaimedVip;
}
