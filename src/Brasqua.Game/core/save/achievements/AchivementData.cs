namespace Brasqua.Game.Core;

/// <summary>The saved progress of one achievement.</summary>
public sealed class AchivementData
{
    /// <summary>The tiers of every achievement.</summary>
    public const int Tiers = 3;

    public string id = "";
    public int CurrentValue;

    /// <summary>Tiers claimed, 0 to <see cref="Tiers"/>.</summary>
    public int idDone;

    public bool IsFinished => idDone >= Tiers;
}
