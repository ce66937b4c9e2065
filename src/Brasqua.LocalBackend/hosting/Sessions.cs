using System.Security.Cryptography;

namespace Brasqua.LocalBackend;

/// <summary>The bearer tokens handed out since the server started. They are never stored.</summary>
internal sealed class Sessions
{
    private const int TokenLength = 48;

    private readonly Dictionary<string, string> devices = [];

    public string Open(string deviceId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        devices[$"Bearer {token}"] = deviceId;
        return token;
    }

    public string? DeviceOf(string authorisation) => devices.GetValueOrDefault(authorisation);
}
