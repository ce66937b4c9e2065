using System.Drawing;

namespace Brasqua.Desktop.Tests;

public sealed class WindowPlaceTests
{
    private static readonly Rectangle Laptop = new(0, 0, 1920, 1080);

    /// <summary>A second screen to the left of the first, as Windows and X11 number them.</summary>
    private static readonly Rectangle LeftScreen = new(-2560, -200, 2560, 1440);

    private static readonly Rectangle[] TwoScreens = [Laptop, LeftScreen];

    /// <summary>The largest 16:9 box in 85 % of the work area, in its middle, whatever the units of the screen.</summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 144, 81, 1632, 918)]
    [InlineData(0, 0, 2560, 1440, 192, 108, 2176, 1224)] // pixels of a 200 % screen
    [InlineData(0, 40, 1920, 1040, 176, 119, 1568, 882)] // a taskbar along the top
    [InlineData(0, 0, 1440, 900, 112, 108, 1216, 684)] // points of a laptop's dense screen
    [InlineData(0, 0, 2560, 1080, 464, 81, 1632, 918)] // wide: the height decides
    [InlineData(-2560, -200, 2560, 1440, -2368, -92, 2176, 1224)]
    [InlineData(0, 0, 800, 600, 64, 60, 672, 480)] // never below the smallest window
    public void TheFirstWindowFillsMostOfTheWorkAreaAt16By9(
        int x, int y, int width, int height, int boxX, int boxY, int boxWidth, int boxHeight)
    {
        var first = WindowPlace.First(new(x, y, width, height));

        Assert.Equal(new WindowPlace(new(boxX, boxY, boxWidth, boxHeight), WindowMode.Normal), first);
    }

    [Theory]
    [InlineData("300 200 1632 918 Normal", "300 200 1632 918 Normal")]
    [InlineData("300 200 1632 918 Maximised", "300 200 1632 918 Maximised")]
    [InlineData("-2000 100 1280 720 Fullscreen", "-2000 100 1280 720 Fullscreen")] // on the screen to the left
    [InlineData("1000 300 1280 720 Normal", "1000 300 1280 720 Normal")] // partly off, but its title bar can be reached
    [InlineData("1500 300 1280 720 Normal", null)] // more than half of it off
    [InlineData("-200 50 2560 1440 Maximised", "0 0 1920 1080 Maximised")] // larger than the screen it is on now
    [InlineData("100 -150 1280 720 Normal", null)]
    [InlineData("2300 100 1280 720 Normal", null)] // on a screen that has gone
    [InlineData("300 1075 1280 720 Normal", "300 1075 1280 720 Normal")]
    [InlineData("300 1080 1280 720 Normal", null)] // its top edge below every screen
    [InlineData("300 200 320 240 Normal", null)] // smaller than a window can be
    [InlineData("300 200 1632 918 Minimised", null)]
    [InlineData("300 200 1632 918", null)]
    [InlineData("300,5 200 1632 918 Normal", null)]
    [InlineData("", null)]
    public void AKeptPlaceComesBackWhileAScreenShowsItsTitleBar(string kept, string? opens)
    {
        var place = WindowPlace.Opening(asked: null, kept, TwoScreens, workArea: Laptop);

        Assert.Equal(opens ?? WindowPlace.First(Laptop).ToString(), place.ToString());
    }

    [Fact]
    public void ASizeAskedForWinsOverTheKeptPlaceAndLiesInTheMiddle()
    {
        var place = WindowPlace.Opening(new Size(1280, 720), "300 200 1632 918 Fullscreen", TwoScreens, workArea: Laptop);

        Assert.Equal(new WindowPlace(new(320, 180, 1280, 720), WindowMode.Normal), place);
    }
}
