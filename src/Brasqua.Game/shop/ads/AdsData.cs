using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>One placement's counter.</summary>
public sealed class AdsData
{
    public string adsName = AdPlacements.Default;

    /// <summary>Completed views in the current window.</summary>
    public int adsCount;

    /// <summary>The last completed view, by <see cref="TimeBase.LocalNow"/>.</summary>
    public double adsTimeStamp;
}
