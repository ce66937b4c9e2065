using Brasqua.Game.Platform;
using System.Security.Cryptography;
using System.Text;

namespace Brasqua.Game.Online;

/// <summary>The SDK's small helpers: the app's fingerprint for its reports, and a few that it offers an app's own code.</summary>
public static class Utils
{
    private const string NonceLetters = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The fingerprint of the app's signing certificate; empty where apps aren't signed.</summary>
    public static string GetKeyhash() =>
        Services.Get<IDevice>().Details.SigningCertificate is { } certificate ? GetSignValidString(certificate) : "";

    public static string GetSignValidString(byte[] bytes) => ToHexString(MD5.HashData(bytes));

    public static string ToHexString(byte[]? bytes) => Convert.ToHexStringLower(bytes ?? []);

    /// <summary>Counts from 2000, despite its name.</summary>
    public static double ConvertToUnixTime(DateTime time) => (time - Epoch).TotalSeconds;

    public static DateTime ConvertFromUnixTime(double seconds) => Epoch.AddSeconds(seconds);

    public static int GetHours(float totalSeconds) => (int)(totalSeconds / 3600);

    public static int GetMinutes(float totalSeconds) => (int)(totalSeconds / 60) % 60;

    public static int GetSeconds(float totalSeconds) => (int)totalSeconds % 60;

    public static string FormatTime(int minutes) => FormatTimeSecond(minutes * 60);

    public static string FormatTimeSecond(int seconds) =>
        (seconds / 3600 is not 0 and var hours ? $"{hours}:" : "") + $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    public static string XOROperator(string input, string key) =>
        string.Concat(input.Select((letter, i) => (char)(letter ^ key[i % key.Length])));

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    public static string GenerateRandomString(int length) => length > 0
        ? RandomNumberGenerator.GetString(NonceLetters, length)
        : throw new ArgumentException("Expected nonce to have positive length");
}
