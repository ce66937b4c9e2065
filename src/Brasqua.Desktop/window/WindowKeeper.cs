using System.Drawing;

namespace Brasqua.Desktop;

/// <summary>A window that can be put in its place, and asked where it is.</summary>
public interface IPlacedWindow
{
    /// <summary>Every screen, in the desktop's units.</summary>
    IReadOnlyList<Rectangle> Screens { get; }

    /// <summary>What the system's own bars leave free of the screen that the window is on.</summary>
    Rectangle WorkArea { get; }

    /// <summary>Where the window is now, or was when it was last seen before it was minimised.</summary>
    WindowPlace Observe();

    /// <summary>Puts a window that was opened hidden in its place, and shows it.</summary>
    void Show(WindowPlace place);
}

/// <summary>Opens the window where the player left it, and keeps in the preferences where they leave it next.</summary>
public sealed class WindowKeeper(IPlacedWindow window, KeyValueStore prefs)
{
    public const string Key = "window";

    /// <summary>A place is kept once it has stood for this many frames, so that dragging the window writes once, at the end.</summary>
    public const int SettleFrames = 30;

    private WindowPlace seen;
    private int stillFrames;
    private bool unkept;

    /// <param name="asked">A size from the command line, which wins over the kept place.</param>
    public void Open(Size? asked)
    {
        window.Show(WindowPlace.Opening(asked, prefs.GetString(Key), window.Screens, window.WorkArea));
        seen = window.Observe();
    }

    /// <summary>Once a frame: keeps the place once it has come to rest.</summary>
    public void Watch()
    {
        var place = window.Observe();
        if (place != seen)
        {
            (seen, stillFrames, unkept) = (place, 0, true);
        }
        else if (unkept && ++stillFrames >= SettleFrames)
        {
            unkept = false;
            prefs.SetString(Key, place.ToString());
        }
    }

    /// <summary>At closing, whether or not the last change has come to rest.</summary>
    public void Keep() => prefs.SetString(Key, window.Observe().ToString());
}
