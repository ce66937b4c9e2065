using System.Globalization;
using System.Text;
using System.Text.Json;
using Brasqua.Disk;

namespace Brasqua.Game.Platform;

/// <summary>
/// Analytics and attribution that never leave the computer: a line of JSON per event in a log of bounded size. When
/// the log is full it replaces the one older log beside it.
/// </summary>
public sealed class LocalAnalytics(string path, TimeProvider clock, int maxBytes = 512 * 1024) : IAnalytics, IAttribution
{
    public const string FileName = "analytics.log";

    public string DeviceId => "";

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Append("event", name, parameters);

    public void SetUserProperty(string name, string value) => Append("property", name, ("value", value));

    public void TrackEvent(string eventToken) => Append("attribution", eventToken);

    public void TrackAdRevenue(AdRevenue revenue) => Append("attribution", "ad_revenue", ("revenue", revenue));

    private void Append(string kind, string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var entry = new Dictionary<string, object>
        {
            ["at"] = clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture),
            [kind] = name,
        };
        foreach (var (parameter, value) in parameters)
            entry[parameter] = value;

        var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry) + "\n");
        try
        {
            if (new FileInfo(path) is { Exists: true } log && log.Length + line.Length > maxBytes)
                log.MoveTo(path + ".old", overwrite: true);

            OwnerOnly.Append(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk costs this line. It must not cost the purchase or the level that was being reported.
        }
    }
}
