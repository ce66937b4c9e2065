namespace Brasqua.LocalBackend;

internal sealed class BackendState
{
    /// <summary>By device id.</summary>
    public Dictionary<string, Player> Players { get; init; } = [];

    /// <summary>The gift codes redeemed from each address, whichever device asked.</summary>
    public Dictionary<string, HashSet<string>> RedeemedCodes { get; init; } = [];

    /// <summary>How often each analytics event has been reported.</summary>
    public Dictionary<string, long> EventCounts { get; init; } = [];
}
