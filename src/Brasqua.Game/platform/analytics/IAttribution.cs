namespace Brasqua.Game.Platform;

/// <summary>Hears of the milestones and the ad revenue by which an advertising campaign is judged.</summary>
public interface IAttribution
{
    /// <summary>The service's own id for this device; empty while it has none.</summary>
    string DeviceId { get; }

    void TrackEvent(string eventToken);

    void TrackAdRevenue(AdRevenue revenue);
}
