namespace Brasqua.Game.Platform;

/// <summary>A base address for each of the backend's roles, without a closing slash. An empty one is never asked.</summary>
public sealed record BackendHosts(
    string Config = "", string Core = "", string Login = "", string Game = "", string Ads = "", string Development = "")
{
    public static readonly BackendHosts Unset = new();

    public static BackendHosts AllAt(string address) => new(address, address, address, address, address, address);
}
