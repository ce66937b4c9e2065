using System.Text.RegularExpressions;

namespace Brasqua.Game.Online;

/// <summary>Keeps gift codes and the tester report's keys out of the request log.</summary>
public static partial class SecretMask
{
    [GeneratedRegex("""(?<=/api/giftcode/sdk/check/).*|(?<="(appTokenKey|appKey|sdkKey|clientToken)":")[^"]+""")]
    private static partial Regex Secrets { get; }

    public static string Apply(string text) => Secrets.Replace(text, "***");
}
