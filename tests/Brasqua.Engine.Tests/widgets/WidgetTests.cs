/*
 * Checks layouts, fills, recycled rows and the allocations of an idle frame on real nodes in a
 * window of 1920 by 1080. A test hands a tree to Show and then reads sizes, visible texts or the
 * draw list. Show already arranges what it is given, but a later change takes effect only with the
 * next Step. All tests of the class draw on the same sprite, while the world is made anew for each
 * case.
 */
namespace Brasqua.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private static readonly Sprite Tile = new("test", "tile", new(-50, -50, 100, 100), Insets.All(20));

    private readonly TestWorld game = new(new() { WindowSize = new(1920, 1080) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void NestedLayoutsFitTheirChildrenAndCloseGaps()
    {
        Node first = new Node().Sized(100, 40), second = new Node().Sized(60, 80), footer = new Node().Sized(20, 20);
        var row = new LineLayout(Axis.Horizontal, 10).Node.With(first, second);
        var card = game.Show(new LineLayout(Axis.Vertical) { Padding = Insets.All(5) }.Node.With(row, footer, new Node().Stretched()));

        // Across: 100 + 10 + 60 for the row and 5 of padding on either side make 180. Down: 80 +
        // 20 + 10 make 110. The stretched child adds nothing to either.
        Assert.Equal(new(180, 110), card.Size);
        // Measured from the card's centre: 90 to the left, then 5 + 100 + 10 brings the second
        // node's edge to 25, and half its width to 55. Upwards is positive, so the footer below is
        // at -40.
        Assert.Equal(55, second.BoxIn(card).Centre.X, 0.01);
        Assert.Equal(-40, footer.BoxIn(card).Centre.Y, 0.01);

        first.Active = false;
        game.Step();
        // The gap goes with the hidden node: 60 + 10 is 70. The height still comes from the second
        // node.
        Assert.Equal(new(70, 110), card.Size);
    }

    [Fact]
    public void ARowThatComesDeepInATreeWithoutLayoutsIsArrangedInItsFirstFrame()
    {
        var panel = game.Show(new Node("panel").Sized(400, 400).With(new Node("inner").Sized(300, 300)));
        var row = new LineLayout(Axis.Horizontal, 10).Node.With(new Node().Sized(100, 40), new Node().Sized(60, 80));

        // Nothing above the row is a layout, so its own arrival has to be enough to get it
        // arranged.
        panel.FindChild("inner")!.Add(row);
        game.Step();

        Assert.Equal(new(170, 80), row.Size);
    }

    /// <summary>
    /// The whole box spans x 810 to 1110 and y 440 to 640, with y growing downwards. A clockwise
    /// quarter covers the upper right, so turning fills start at the top; an anticlockwise half
    /// covers the left side.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Rightwards, 0.25f, 810, 440, 75, 200)]
    [InlineData(FillMode.Upwards, 0.5f, 810, 540, 300, 100)]
    [InlineData(FillMode.Clockwise, 0.25f, 960, 440, 150, 100)]
    [InlineData(FillMode.Anticlockwise, 0.5f, 810, 440, 150, 200)]
    public void AFillCoversItsShareOfTheBox(FillMode mode, float fill, float x, float y, float width, float height)
    {
        game.Show(new Image(Tile) { FillMode = mode, Fill = fill }.Node.Sized(300, 200));

        var list = game.Draw();
        var points = Enumerable.Range(0, list.Count).Select(i => list[i].Position).SelectMany(c => new[] { c.A, c.B, c.C, c.D }).ToList();
        var covered = new Rect(Vector2.Round(points.Aggregate(Vector2.Min)), Vector2.Round(points.Aggregate(Vector2.Max)));
        Assert.Equal(new(x, y, width, height), covered);
    }

    [Fact]
    public void ALongListKeepsAHandfulOfRows()
    {
        var style = new TextStyle(30, Color.Black);
        var list = new RecyclingList<Label>(100, () => new(style), (row, index) => row.Text = $"{index}") { Count = 5000 };
        var view = new ScrollView(Axis.Vertical, list);
        game.Show(view.Node.Sized(400, 300));

        // The offset is held to the end of the list. A view 300 high has room for three rows of
        // 100, hence the last three of 5000.
        view.Offset = float.MaxValue;
        game.Step();
        Assert.Equal(["4997", "4998", "4999"], game.VisibleTexts().Order());
        Assert.True(list.Node.Children.Count <= 5);

        // The view is still scrolled far past two rows, so it has to come back to what is left.
        list.Count = 2;
        game.Step();
        Assert.Equal(["0", "1"], game.VisibleTexts().Order());
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var rows = new LineLayout(Axis.Vertical).Node.With(new Label(new(30, Color.Black), "text"), new Image(Tile).Node.Sized(50, 900));
        var view = new ScrollView(Axis.Vertical, rows);
        game.Show(view.Node.Sized(400, 300)).Tween().Rotate(5, 0.2f).Rotate(0, 0.2f).Loop();
        game.Spawn(new Rig("customers/customer", clip: "idle"));
        view.Run(Forever());
        game.World.Input.Move(new(960, 540));
        // One list is reused for every draw, as a new one per frame would be counted as an
        // allocation.
        var list = new DrawList();

        // What a frame allocates shows in every round; the runtime's own one-off allocations don't.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ => BytesOfTwoSeconds()));

        long BytesOfTwoSeconds()
        {
            // The counter is that of this thread alone, so what other threads allocate meanwhile
            // is not mixed in.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 120; i++)
            {
                game.Step();
                game.Draw(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        static Routine Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }
}
