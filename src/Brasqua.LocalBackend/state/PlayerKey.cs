using System.Security.Cryptography;
using System.Text;

namespace Brasqua.LocalBackend;

/// <summary>
/// A device id is enough to log in with, so the state never holds one: a player is found by a hash of it. Whoever
/// reads the state learns nobody's id.
/// </summary>
internal static class PlayerKey
{
    public static string Of(string deviceId) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
}
