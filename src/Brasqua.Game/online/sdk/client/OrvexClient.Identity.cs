/*
 * Gathers the ids that other services know this install by. The setters fill one shared AppInfo
 * without sending it; Accept sends it after a login, through SendAppInfo, so a setter called later
 * needs another SendAppInfo to be seen. The attribution id goes its own way, as a user property,
 * from a routine that polls the provider.
 */
namespace Brasqua.Game.Online;

public abstract partial class OrvexClient
{
    private const int AttributionAttempts = 6;
    private const float AttributionInterval = 30;

    private readonly AppInfo appInfo = new();
    private Func<string>? GetAttributionIdFunc;

    public void SetAttributionInfo(AttributionInfo info) => appInfo.attributionInfo = info;

    public void SetMediationInfo(MediationInfo info) => appInfo.mediationInfo = info;

    public void SetSecondMediationInfo(SecondMediationInfo info) => appInfo.secondMediationInfo = info;

    public void SetAdNetworkInfo(AdNetworkInfo info) => appInfo.adNetworkInfo = info;

    public void SetSocialLoginInfo(SocialLoginInfo info) => appInfo.socialLoginInfo = info;

    /// <summary>Only a device that the backend knows as a tester's reports the app's identities.</summary>
    public void SendAppInfo()
    {
        if (isTest)
            OrvexTester.SendAppInfo(appInfo);
    }

    /// <summary>The attribution service learns its id late, so the provider is asked a few times.</summary>
    public void SetFunctionGetAttributionId(Func<string> provider)
    {
        GetAttributionIdFunc = provider;
        Run(ReportAttributionId());
    }

    public string GetAttributionId()
    {
        // The provider is outside code: an exception counts as no id yet, so the polling goes on.
        try
        {
            return GetAttributionIdFunc?.Invoke() ?? "";
        }
        catch (Exception error)
        {
            LogWarning($"The attribution service has no id: {error.Message}");
            return "";
        }
    }

    /// <summary>
    /// Waits before it asks, so the first try comes after 30 seconds and the sixth, the last, after
    /// 180. An id found while logged out is not sent and uses up that try.
    /// </summary>
    private Routine ReportAttributionId()
    {
        for (var attempt = 0; attempt < AttributionAttempts; attempt++)
        {
            yield return Wait.Seconds(AttributionInterval);
            if (GetAttributionId() is { Length: > 0 } id && IsLoggedIn)
            {
                OrvexUser.SetUserProperties([new Property(PropertyPreset.orvexid, id)]);
                yield break;
            }
        }
    }
}
