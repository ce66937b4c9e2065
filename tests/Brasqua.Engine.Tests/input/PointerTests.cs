/*
 * Sends taps, drags and typing into a test world and checks which node answers. Things in the
 * world and buttons in the interface write their names into the shared taps list, so its content
 * and order tell who took each tap. xUnit builds a new instance for each test, so the world and
 * the list start fresh, and Dispose ends the world.
 */
namespace Brasqua.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestWorld game = new(new() { WindowSize = new(1024, 768) });
    private readonly List<string> taps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheInterfaceComesFirstThenTheTopMostEnabledCollider()
    {
        var front = game.Spawn(Thing("front").Ordered(5));
        game.Spawn(Thing("back"));
        var spot = game.World.View.ToWindow(new(2, 1));
        // The panel has no tap handler, so the first TapAt leaves no name in the list. Hiding it
        // lets the second reach front, and disabling front's collider lets the third reach back.
        var panel = game.Show(new PointerTarget().Node.Stretched());

        game.TapAt(spot);
        Assert.Contains("covered", Assert.Throws<DriverException>(() => game.Tap("front")).Message);
        panel.Active = false;
        game.TapAt(spot);
        front.Get<Collider>().Enabled = false;
        game.TapAt(spot);

        Assert.Equal(["front", "back"], taps);
    }

    [Fact]
    public void ATargetThatComesDeepInArtWithoutTargetsTakesTheNextTapAndLetsGoOnceHidden()
    {
        game.Spawn(Thing("back"));
        var art = game.Spawn(new Node("art").At(2, 1).Ordered(5).With(new Node("body").With(new Node("arm"))));
        var spot = game.World.View.ToWindow(new(2, 1));
        // Art has no target yet, so back takes this tap. The next one must find hand, which is
        // added three levels below art in between.
        game.TapAt(spot);

        var arm = art.FindChild("arm")!;
        var hand = arm.Add(new Node("hand").With(new Collider(100, 100)).With(new Selectable(_ => taps.Add("hand"))));
        game.TapAt(spot);
        arm.Active = false;
        game.TapAt(spot);
        arm.Active = true;
        game.TapAt(spot);
        hand.Get<Collider>().Enabled = false;
        game.TapAt(spot);

        Assert.Equal(["back", "hand", "back", "hand", "back"], taps);
    }

    [Fact]
    public void ATreeThatIgnoresInputStillSwallowsIt()
    {
        game.Show(Button("below"));
        game.Show(new Node().With(Button("closing"))).Interactive = false;
        game.TapAt(game.World.View.WindowSize / 2);
        Assert.Empty(taps);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndHiddenRowsTakeNoTaps()
    {
        var rows = new LineLayout(Axis.Vertical).Node.With(Enumerable.Range(0, 20).Select(i => Button($"row {i}")));
        var view = new ScrollView(Axis.Vertical, rows);
        game.Show(view.Node.Sized(200, 300));
        // The view is 300 high and a row 100, so row 4 begins at 400, below the visible part.
        Assert.False(game.CanTap("row 4"));

        var start = game.SpotOn(game.Node("row 2"))!.Value;
        // The drag starts on a row's button, yet row 2 must not show up in taps.
        game.Drag(start, start - new Vector2(0, 100));
        Assert.True(view.Offset > 100);
        game.ScrollTo(game.Node("row 19"));
        game.Tap("row 19");

        // Twenty rows of 100 less the 300 in view leave 1700 as the furthest offset.
        Assert.Equal(1700, view.Offset);
        Assert.Equal(["row 19"], taps);
    }

    [Fact]
    public void AWorldPositionShowsOnTheSamePixelInBothSpaces()
    {
        game.Spawn(new Camera { Size = 6.33f });
        var counter = game.Show(Button("counter").Docked(Anchors.TopRight, -20, -20));
        var coin = game.Spawn(Thing("coin"));

        coin.WorldPosition = counter.ToWorld(counter.Box.Centre);

        var apart = coin.Get<Collider>().WindowArea.Centre - counter.Get<Button>().WindowArea.Centre;
        Assert.Equal(0, apart.Length(), 0.01);
        // The canvas is 1920 units across 1024 pixels, so a 20 unit margin is about 10.67 pixels
        // and the right edge lies near 1013.33.
        Assert.Equal(1024 - 20 * 1024 / 1920f, counter.Get<Button>().WindowArea.Max.X, 0.01);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileFocusedAndNeverCutsACharacterInTwo()
    {
        var field = new TextInput(new(new(30, Color.Black))) { MaxLength = 5 };
        game.Show(field.Node.Named("name").Sized(300, 60));

        game.Type("x");
        game.Tap("name");
        // The newline is dropped and the character beyond the basic plane counts as two, so a, b,
        // that one and c fill the five places and d is refused.
        game.Type("a\nb\U0002000Bcd");
        Assert.Equal("ab\U0002000Bc", field.Text);
        game.World.Input.Key(EditKey.Backspace);
        // The second Backspace must take both halves of the surrogate pair at once.
        game.World.Input.Key(EditKey.Backspace);
        game.Step();
        Assert.Equal("ab", field.Text);
    }

    private Node Thing(string name) => new Node(name).At(2, 1).With(new Collider(100, 100)).With(new Selectable(_ => taps.Add(name)));

    private Node Button(string name) => new Node(name).Sized(200, 100).With(new Button(() => taps.Add(name)));
}
