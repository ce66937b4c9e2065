namespace Brasqua.Game.Platform;

/// <summary>Who the app is to the outside services. Not a record, whose ToString would spell the secrets out.</summary>
public sealed class AppIdentities
{
    public string AttributionToken { get; init; } = "";
    public string AttributionVersion { get; init; } = "";
    public string MediationKey { get; init; } = "";
    public string MediationVersion { get; init; } = "";
    public string AdNetworkAppId { get; init; } = "";
    public string SocialAppId { get; init; } = "";
    public string SocialClientToken { get; init; } = "";
}
