using System.Drawing;

namespace Brasqua.Desktop.Tests;

public sealed class DisplayTests
{
    /// <summary>
    /// The window manager's work area for the current desktop, cut to the monitor; the monitor itself where the
    /// manager sets none for that desktop or its area misses the monitor.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0, 1920, 1080)] // no window manager's area, as under a bare X server
    [InlineData("0 32 1920 1048", 0, 0, 32, 1920, 1048)] // a panel along the top
    [InlineData("0 0 1920 1080 0 0 1920 1010", 1, 0, 0, 1920, 1010)] // the second desktop's, which has a dock below
    [InlineData("0 32 1920 1048", 1, 0, 0, 1920, 1080)] // a desktop that the list does not reach
    [InlineData("0 32 1920", 0, 0, 0, 1920, 1080)] // cut short
    [InlineData("0 32 3840 1048", 0, 0, 32, 1920, 1048)] // one area over two monitors side by side
    [InlineData("1920 0 1920 1080", 0, 0, 0, 1920, 1080)] // only over the other monitor
    [InlineData("0 0 0 0", 0, 0, 0, 1920, 1080)]
    public void OnX11TheWorkAreaIsTheCurrentDesktopsWithinTheMonitor(
        string areas, long desktop, int x, int y, int width, int height)
    {
        var numbers = areas.Length == 0 ? null : areas.Split(' ').Select(long.Parse).ToArray();

        var work = Display.Within(new(0, 0, 1920, 1080), Display.DesktopsWorkArea(numbers, desktop));

        Assert.Equal(new Rectangle(x, y, width, height), work);
    }

    /// <summary>
    /// The visible frame, counted up from the first screen's foot, placed in the screen's box, counted down from the
    /// top: below the menu bar and beside the Dock, on whichever screen.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1440, 900, 0, 0, 1440, 900, 0, 0, 1440, 900)] // nothing taken
    [InlineData(0, 0, 0, 0, 1440, 900, 0, 70, 1440, 805, 0, 25, 1440, 805)] // menu bar above, Dock below
    [InlineData(0, 0, 0, 0, 1512, 982, 64, 0, 1448, 944.5, 64, 38, 1448, 944)] // Dock on the left, a taller menu bar
    [InlineData(1440, -1440, 1440, 900, 2560, 1440, 1440, 900, 2560, 1415, 1440, -1415, 2560, 1415)] // above and right
    public void OnMacOSTheWorkAreaIsTheVisibleFrameOfTheWindowsScreen(
        int screenX, int screenY, double frameX, double frameY, double frameWidth, double frameHeight,
        double visibleX, double visibleY, double visibleWidth, double visibleHeight,
        int x, int y, int width, int height)
    {
        var screen = new Rectangle(screenX, screenY, (int)frameWidth, (int)frameHeight);

        var work = Display.Within(screen, Display.VisibleWithin(
            screen, new(frameX, frameY, frameWidth, frameHeight), new(visibleX, visibleY, visibleWidth, visibleHeight)));

        Assert.Equal(new Rectangle(x, y, width, height), work);
    }
}
