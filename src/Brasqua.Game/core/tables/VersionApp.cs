/*
 * Tells whether the published Android version is newer than an installed one, by comparing the
 * dotted parts as numbers, so that 1.10 beats 1.9.
 */
using System.Globalization;

namespace Brasqua.Game.Core;

/// <summary>The newest published version of the game.</summary>
public sealed class VersionApp
{
    public string androidVersion = "";
    public string iosVersion = "";

    public bool IsNewerThan(string installedVersion)
    {
        if (androidVersion == "")
            return false;

        var installed = installedVersion.Split('.');
        var published = androidVersion.Split('.');
        // Unequal part counts decide alone, before any number is read: 1.2 installed against 1.1.5
        // published gives true.
        if (installed.Length != published.Length)
            return installed.Length < published.Length;

        foreach (var (ours, theirs) in installed.Zip(published))
        {
            if (!int.TryParse(ours, CultureInfo.InvariantCulture, out var have)
                || !int.TryParse(theirs, CultureInfo.InvariantCulture, out var need))
            {
                Log.Info("Can't Parse!!!");
                return false;
            }

            // The first differing part settles it.
            if (have != need)
                return have < need;
        }

        return false;
    }
}
