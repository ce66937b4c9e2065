using System.Globalization;

namespace Brasqua.Game.Online;

/// <summary>Puts values from outside into a path without letting them choose where it leads.</summary>
public static class UrlTemplate
{
    /// <summary>Percent-encodes every placeholder.</summary>
    public static string Fill(FormattableString template) => string.Format(
        CultureInfo.InvariantCulture,
        template.Format,
        Array.ConvertAll<object?, object?>(template.GetArguments(), Encode));

    /// <summary>"." and ".." come through the encoding unchanged, and would be resolved like folder names.</summary>
    public static bool HasDotSegment(string url) => url.Split('?')[0].Split('/').Any(segment => segment is "." or "..");

    private static string Encode(object? value) =>
        Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
