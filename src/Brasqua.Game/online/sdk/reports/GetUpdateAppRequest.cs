namespace Brasqua.Game.Online;

public sealed class GetUpdateAppRequest(string appId, int os, string version, string lang, string sdkVersion)
    : ISerializableObject
{
    public readonly string appId = appId;
    public readonly int os = os;
    public readonly string version = version;
    public readonly string lang = lang;
    public readonly string sdkVersion = sdkVersion;
}
