/*
 * Runs one world per window size and compares the view's frame with the expected part of the
 * window. A stretched target shows where taps land, and an oversized fill gives the draw list
 * something to clip.
 */
namespace Brasqua.Engine.Tests;

public sealed class ViewTests
{
    /// <summary>
    /// Two rows show the limits: 3840 by 1080 keeps 2580, about 2.39 to 1, and 1280 by 1024 keeps
    /// 973.3, about 1.315 to 1.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1024, 768)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1680, 720, 1680, 720)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(3840, 1080, 2580, 1080)]
    [InlineData(1280, 1024, 1280, 973.3)]
    [InlineData(720, 1280, 720, 547.5)]
    public void AWindowWiderOrNarrowerThanTheBackdropsIsUsedInItsMiddleAndNothingOutsideShowsOrTakesTaps(
        int width, int height, float frameWidth, float frameHeight)
    {
        using var game = new TestWorld(new() { WindowSize = new(width, height) });
        var view = game.World.View;
        var cover = game.Show(new PointerTarget().Node.Stretched()).Get<PointerTarget>();
        game.Show(new ColorFill(Color.White).Node.Sized(4000, 4000));

        Assert.Equal(frameWidth, view.FrameSize.X, 0.1);
        Assert.Equal(frameHeight, view.FrameSize.Y, 0.1);
        Assert.Equal(view.WindowSize / 2, view.Frame.Centre);
        Assert.True(view.CanvasSize.X >= View.DesignSize.X - 0.01f && view.CanvasSize.Y >= View.DesignSize.Y - 0.01f);
        Assert.Equal(view.Frame.Size.X, cover.WindowArea.Size.X, 0.1);
        Assert.Equal(view.Frame.Size.Y, cover.WindowArea.Size.Y, 0.1);

        var list = game.Draw();
        Assert.All(Enumerable.Range(0, list.Count), i => Assert.Equal(view.Frame, list[i].Clip));
        // At 1280 by 1024 the frame starts about 25 pixels in, so (1, 1) hits nothing.
        Assert.Equal(view.Frame.Contains(new(1, 1)), game.World.Input.TargetAt(new(1, 1)) == cover);
    }
}
