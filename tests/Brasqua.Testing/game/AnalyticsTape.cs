using Brasqua.Game.Platform;

namespace Brasqua.Testing;

/// <summary>Keeps what the game reports, in place of the analytics log.</summary>
public sealed class AnalyticsTape : IAnalytics, IAttribution
{
    /// <summary>Each as "name key=value key=value".</summary>
    public List<string> Events { get; } = [];
    public Dictionary<string, string> UserProperties { get; } = [];
    public List<string> AttributionTokens { get; } = [];
    public List<AdRevenue> Revenues { get; } = [];
    public string DeviceId => "";

    /// <summary>Hears each event as it is logged, to look at the game at that moment.</summary>
    public Action<string>? Heard { get; set; }

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        Events.Add(string.Join(' ', parameters.ToArray().Select(pair => $"{pair.Name}={pair.Value}").Prepend(name)));
        Heard?.Invoke(Events[^1]);
    }

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    public void TrackEvent(string eventToken) => AttributionTokens.Add(eventToken);

    public void TrackAdRevenue(AdRevenue revenue) => Revenues.Add(revenue);
}
