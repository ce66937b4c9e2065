namespace Brasqua.Game.Online;

public sealed class SocialLoginInfo(string appId, string clientToken) : ISerializableObject
{
    public readonly string appId = appId;
    public readonly string clientToken = clientToken;
}
