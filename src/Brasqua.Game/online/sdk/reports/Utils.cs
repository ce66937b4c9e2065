using System.Security.Cryptography;

namespace Brasqua.Game.Online;

public static class Utils
{
    /// <summary>The fingerprint of the app's signing certificate; empty where apps aren't signed.</summary>
    public static string GetKeyhash() =>
        Services.Get<IDevice>().Details.SigningCertificate is { } certificate ? GetSignValidString(certificate) : "";

    public static string GetSignValidString(byte[] bytes) => ToHexString(MD5.HashData(bytes));

    public static string ToHexString(byte[]? bytes) => Convert.ToHexStringLower(bytes ?? []);
}
