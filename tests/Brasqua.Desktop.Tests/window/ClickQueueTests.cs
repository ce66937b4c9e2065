/*
 * Checks how ClickQueue turns presses and releases heard between frames into clicks and drags. The
 * tests pass the button's changes to Hear, then the pointer's place to Frame, and step the game so
 * that its buttons and views act on them; taps collects the buttons that ran.
 */
namespace Brasqua.Desktop.Tests;

public sealed class ClickQueueTests : IDisposable
{
    private readonly TestWorld game = new(new() { WindowSize = new(1024, 768) });
    private readonly List<string> taps = [];
    private readonly ClickQueue clicks;

    public ClickQueueTests() => clicks = new(game.World.Input, game.World.Logger);

    public void Dispose() => game.Dispose();

    /// <summary>Quick taps that all fall within one frame each click, where the system counts in points or in pixels.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void EveryTapWithinAFrameClicks(int count, float pixelsPerPoint)
    {
        game.Show(new Node("play").Sized(200, 100).With(new Button(() => taps.Add("play"))));
        game.Show(new Node("away").Sized(200, 100).Anchored(Anchors.TopLeft, 150, -100).With(new Button(() => taps.Add("away"))));
        // SpotOn is divided by the scale because the queue is told places in the system's points,
        // and gets the scale itself only in Frame.
        var play = game.SpotOn(game.Node("play"))!.Value / pixelsPerPoint;

        for (var i = 0; i < count; i++)
        {
            clicks.Hear(true, play);
            clicks.Hear(false, play);
        }

        // By the frame the pointer has gone on to another button, which no tap reached.
        clicks.Frame(game.SpotOn(game.Node("away"))!.Value / pixelsPerPoint, onWindow: true, new(pixelsPerPoint));
        game.Step();

        Assert.Equal(Enumerable.Repeat("play", count), taps);
        Assert.Equal(count, clicks.Taps);
        Assert.False(clicks.IsHeld);
    }

    [Fact]
    public void ADragGoesOnBeyondTheWindowAndAReleaseThereEndsItWithoutAClick()
    {
        // Twenty rows make 2,000 in a view of 300, which leaves room to scroll on.
        var rows = new LineLayout(Axis.Vertical).Node.With(
            Enumerable.Range(0, 20).Select(i => new Node($"row {i}").Sized(200, 100).With(new Button(() => taps.Add($"row {i}")))));
        var view = new ScrollView(Axis.Vertical, rows);
        game.Show(view.Node.Sized(200, 300));
        var start = game.SpotOn(game.Node("row 1"))!.Value;
        var above = start with { Y = -100 };

        clicks.Hear(true, start);
        Frame(start, onWindow: true);
        Frame(above, onWindow: false);
        var atEdge = view.Offset;
        // The pointer is already outside, so a queue that held it at the window's edge would
        // scroll no further.
        Frame(above - new Vector2(0, 200), onWindow: false);
        Assert.True(view.Offset > atEdge + 100, $"{view.Offset} after {atEdge}");

        clicks.Hear(false, above - new Vector2(0, 200));
        Frame(above - new Vector2(0, 200), onWindow: false);
        // The view may glide on after the release, so its offset is compared only once it rests.
        game.RunUntil(() => !view.IsGliding);
        var released = view.Offset;
        Frame(start, onWindow: true);
        Frame(start + new Vector2(0, 100), onWindow: true);

        Assert.Equal(released, view.Offset);
        Assert.Empty(taps);
        // The press counts as a tap though no button ran.
        Assert.Equal(1, clicks.Taps);
    }

    private void Frame(Vector2 pointer, bool onWindow)
    {
        clicks.Frame(pointer, onWindow, Vector2.One);
        game.Step();
    }
}
