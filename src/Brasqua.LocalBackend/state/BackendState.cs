namespace Brasqua.LocalBackend;

/// <summary>The state as older versions kept it, one JSON file, which is read once to move it into the database.</summary>
internal sealed class BackendState
{
    /// <summary>By device id.</summary>
    public Dictionary<string, System.Text.Json.JsonElement> Players { get; init; } = [];

    /// <summary>The gift codes redeemed from each address, whichever device asked.</summary>
    public Dictionary<string, HashSet<string>> RedeemedCodes { get; init; } = [];

    /// <summary>How often each analytics event has been reported.</summary>
    public Dictionary<string, long> EventCounts { get; init; } = [];
}
