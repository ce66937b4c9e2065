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

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Events.Add(string.Join(' ', parameters.ToArray().Select(pair => $"{pair.Name}={pair.Value}").Prepend(name)));

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    public void TrackEvent(string eventToken) => AttributionTokens.Add(eventToken);

    public void TrackAdRevenue(AdRevenue revenue) => Revenues.Add(revenue);
}
