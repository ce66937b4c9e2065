using Brasqua.Game.Menu;

namespace Brasqua.Game.Core;

/// <summary>The saved progress of one achievement.</summary>
public sealed class AchivementData
{
    public string id = "";
    public int CurrentValue;

    /// <summary>Tiers claimed, 0 to 3.</summary>
    public int idDone;

    public bool IsFinished => idDone >= AchivementDataDefault.Tiers;
}
