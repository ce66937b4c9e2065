namespace Brasqua.Game.Core;

/// <summary>How often one placement may offer a rewarded video.</summary>
public sealed class AdsSetting
{
    public string adsName = AdPlacements.Default;

    /// <summary>Views per window.</summary>
    public int adsQuota = 1;

    /// <summary>Seconds between two completed views.</summary>
    public int adsCooldown = 1800;
}
