namespace Brasqua.Game.Online;

public sealed class SecondMediationAdUnit(string adUnitId, SecondMediationAdFormat adFormat) : ISerializableObject
{
    public readonly string adUnitId = adUnitId.Trim();
    public readonly SecondMediationAdFormat adFormat = adFormat;
}
