namespace Brasqua.Game.Online;

public sealed class MediationInfo(string appKey, string sdkVersion) : ISerializableObject
{
    public readonly string appKey = appKey.Trim();
    public readonly string sdkVersion = sdkVersion.Trim();
}
