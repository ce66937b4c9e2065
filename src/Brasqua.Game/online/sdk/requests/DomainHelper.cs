using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

/// <summary>The hosts that the current world's client talks to. Each is a scheme and a host, or empty while unset.</summary>
public static class DomainHelper
{
    // Nested, because a top-level type of this name would clash with System.Environment in every file.
    public enum Environment
    {
        Production,
        Development,
    }

    public static string domainOrvexConfig => Hosts.Config;
    public static string domainOrvex => Hosts.Core;
    public static string domainSSO => Hosts.Login;
    public static string domainGame => Hosts.Game;
    public static string domainAds => Hosts.Ads;

    private static BackendHosts Hosts => OrvexClient.GetInstance()?.Hosts ?? BackendHosts.Unset;
    private static bool IsBinary => OrvexClient.GetInstance()?.GetRequestContentType() == RequestContentType.MessagePack;

    public static void SetDomain(Environment environment)
    {
        if (OrvexClient.GetInstance() is not { } client)
            return;

        var named = client.Settings.Hosts;
        client.Hosts = environment switch
        {
            Environment.Production => named,
            Environment.Development => BackendHosts.AllAt(named.Development) with { Config = named.Config },
            _ => client.Hosts,
        };
    }

    public static string FormatUrl(string host, string path) => host + path;

    public static string GetConfigUrl() => FormatUrl(domainOrvexConfig, "/api/config");

    public static string GetLoginUrl() => FormatUrl(domainSSO, IsBinary ? "/api/auth/sdk/login" : "/api/auth/login");

    public static string GetLogEventUrl() =>
        FormatUrl(domainOrvex, IsBinary ? "/api/analytic/log/event/batch" : "/api/analytic/log/eventbatch");
}
