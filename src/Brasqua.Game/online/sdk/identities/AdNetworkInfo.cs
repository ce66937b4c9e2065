namespace Brasqua.Game.Online;

public sealed class AdNetworkInfo(string adNetworkAppId, List<AdNetworkAdUnit> adUnits) : ISerializableObject
{
    public readonly string adNetworkAppId = adNetworkAppId.Trim();
    public readonly List<AdNetworkAdUnit> adUnits = adUnits;
}
