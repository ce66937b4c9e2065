namespace Brasqua.Game.Platform;

/// <summary>The "online" entry of the settings file. docs/online.md describes it.</summary>
public sealed record OnlineSettings
{
    public string AppId { get; init; } = "brasqua";
    public BackendHosts Hosts { get; init; } = BackendHosts.Unset;
    public AppIdentities Identities { get; init; } = new();

    /// <summary>Logs every request.</summary>
    public bool LogRuntime { get; init; }

    /// <summary>Login attempts per start; 0 or less for no limit.</summary>
    public int LoginRetry { get; init; } = 20;

    /// <summary>Seconds.</summary>
    public int RequestTimeOut { get; init; } = 20;
}
