namespace Brasqua.Game.Online;

public sealed class SecondMediationInfo(string sdkKey, string sdkVersion, List<SecondMediationAdUnit> adUnits)
    : ISerializableObject
{
    public readonly string sdkKey = sdkKey.Trim();
    public readonly string sdkVersion = sdkVersion.Trim();
    public readonly List<SecondMediationAdUnit> adUnits = adUnits;
}
