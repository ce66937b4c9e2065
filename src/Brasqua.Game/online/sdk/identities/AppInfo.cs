namespace Brasqua.Game.Online;

/// <summary>The body of the tester report: who the app is to each outside service.</summary>
public sealed class AppInfo : ISerializableObject
{
    public AttributionInfo? attributionInfo;
    public MediationInfo? mediationInfo;
    public SecondMediationInfo? secondMediationInfo;
    public AdNetworkInfo? adNetworkInfo;
    public SocialLoginInfo? socialLoginInfo;
    public string packageName = "";
    public string keyhash = "";
}
