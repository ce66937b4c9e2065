using System.Text.RegularExpressions;

namespace Brasqua.Game.Online;

/// <summary>Keeps gift codes, the device id that logs in and the tester report's keys out of the request log.</summary>
public static partial class SecretMask
{
    [GeneratedRegex("""(?<=/api/giftcode/sdk/(check|stored)/).*|(?<="(appTokenKey|appKey|sdkKey|clientToken|deviceId)":")[^"]+|(?<=[?&]deviceId=)[^&#\s]+""")]
    private static partial Regex Secrets { get; }

    public static string Apply(string text) => Secrets.Replace(text, "***");
}
