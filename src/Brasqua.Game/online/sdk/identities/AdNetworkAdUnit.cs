namespace Brasqua.Game.Online;

public sealed class AdNetworkAdUnit(string adUnitId, AdNetworkAdFormat adFormat) : ISerializableObject
{
    public readonly string adUnitId = adUnitId.Trim();
    public readonly AdNetworkAdFormat adFormat = adFormat;
}
