namespace Brasqua.Game.Online;

public sealed class AttributionInfo(string appTokenKey, string environment, string sdkVersion) : ISerializableObject
{
    public readonly string appTokenKey = appTokenKey.Trim();
    public readonly string environment = environment;
    public readonly string sdkVersion = sdkVersion.Trim();
}
