using System.Diagnostics;
using System.Drawing;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>Opens the window where the player left it, and keeps in the preferences where they leave it next.</summary>
public sealed class WindowKeeper(NativeWindow window, KeyValueStore prefs, ILogger log)
{
    public const string Key = "window";

    /// <summary>A place is kept once it has stood this long, so that dragging the window writes once, at the end.</summary>
    private static readonly TimeSpan Settles = TimeSpan.FromSeconds(0.5);

    private WindowPlace seen;
    private long seenSince;
    private bool unkept;

    /// <param name="asked">A size from the command line, which wins over the kept place.</param>
    public void Open(Size? asked)
    {
        var screen = NativeWindow.CurrentScreen();
        var place = WindowPlace.Opening(asked, prefs.GetString(Key), NativeWindow.Screens(), Display.WorkArea(screen));
        window.Show(place);
        seen = window.Observe();
        log.LogInformation(
            "The window opens at {Place} on a screen of {Width}x{Height} at {Scale} %.",
            place, screen.Width, screen.Height, (int)MathF.Round(Raylib.GetWindowScaleDPI().X * 100));
    }

    /// <summary>Once a frame: keeps the place once it has come to rest.</summary>
    public void Watch()
    {
        var place = window.Observe();
        var now = Stopwatch.GetTimestamp();
        if (place != seen)
        {
            (seen, seenSince, unkept) = (place, now, true);
        }
        else if (unkept && Stopwatch.GetElapsedTime(seenSince, now) >= Settles)
        {
            unkept = false;
            prefs.SetString(Key, place.ToString());
        }
    }

    /// <summary>At closing, whether or not the last change has come to rest.</summary>
    public void Keep() => prefs.SetString(Key, window.Observe().ToString());
}
