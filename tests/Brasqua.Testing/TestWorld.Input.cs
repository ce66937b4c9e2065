namespace Brasqua.Testing;

// A test acts as a player does: by pointer events at the place where a thing shows. Things are named by their node,
// or by a path of ancestors that need not be direct ("shop/buy").
public partial class TestWorld
{
    /// <summary>
    /// How long a player would wait for a panel to spring in, or for what covers it to go, and then for a button that
    /// came up by itself to wake.
    /// </summary>
    private const int PatienceFrames = 90;

    /// <summary>Taps the thing of that name, waiting a second and a half at most for it to be there and uncovered.</summary>
    public void Tap(string name) => TapAt(Reach(name, () => NodesAt(name)));

    public void Tap(Node node) => TapAt(Reach(node.ToString(), () => [node]));

    /// <summary>Two taps on the same spot, whatever is there by the second.</summary>
    public void DoubleTap(string name) => DoubleTapAt(Reach(name, () => NodesAt(name)));

    public void DoubleTap(Node node) => DoubleTapAt(Reach(node.ToString(), () => [node]));

    /// <summary>Whether a tap on the thing would reach it now.</summary>
    public bool CanTap(string name) => NodesAt(name).Any(CanTap);

    public bool CanTap(Node node) => SpotOn(node) != null;

    /// <summary>Whether a node of that name is active, covered or not.</summary>
    public bool IsShown(string name) => NodesAt(name).Any();

    /// <summary>The active node of that name; fails if there is none.</summary>
    public Node Node(string name) => NodesAt(name).FirstOrDefault() ?? throw new DriverException($"There is no active '{name}'.");

    /// <summary>Presses at a window pixel in one frame and releases in the next.</summary>
    public void TapAt(Vector2 pixel) => Drag(pixel, pixel, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.Move(from);
        World.Input.Press();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        World.Input.Release();
        World.Input.Leave();
        Step();
    }

    /// <summary>Turns the wheel over each scroll view around the node until the node is in its middle, or as near as it gets.</summary>
    public void ScrollTo(Node node)
    {
        World.MakeCurrent();
        for (var view = node.InParents<ScrollView>(); view != null; view = view.Node.Parent?.InParents<ScrollView>())
        {
            World.Input.Move(view.WindowArea.Centre);
            World.Input.Wheel((view.Offset - view.OffsetOf(node)) / ScrollView.NotchDistance);
            World.Input.Leave();
            Step();
            RunUntil(() => !view.IsGliding);
        }
    }

    public void Back()
    {
        World.Input.Back();
        Step();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    /// <summary>A window pixel at which a tap reaches the node's own target, or one within it; null if there is none.</summary>
    public Vector2? SpotOn(Node node)
    {
        World.MakeCurrent();
        if (TargetOf(node) is not { } target || !Placement.Of(target.Node).Interactive)
            return null;

        var area = target.WindowArea;
        ReadOnlySpan<Vector2> spots = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.05f, 0.05f)];
        foreach (var spot in spots)
        {
            var pixel = area.At(spot);
            if (new Rect(Vector2.Zero, World.View.WindowSize).Contains(pixel) && World.Input.TargetAt(pixel) == target)
                return pixel;
        }

        return null;
    }

    private static PointerTarget? TargetOf(Node node) => node.TryGet<PointerTarget>() is { IsRunning: true } own
        ? own
        : node.InChildren<PointerTarget>().FirstOrDefault(target => target.IsRunning);

    private static bool Matches(Node? node, ReadOnlySpan<string> path) =>
        path.IsEmpty || (node != null && Matches(node.Parent, node.Name == path[^1] ? path[..^1] : path));

    private IEnumerable<Node> NodesAt(string name)
    {
        var path = name.Split('/');
        return World.Scenes.Loaded.SelectMany(scene => scene.Root.Tree())
            .Where(node => node.ActiveInTree && node.Name == path[^1] && Matches(node, path));
    }

    private void DoubleTapAt(Vector2 pixel)
    {
        TapAt(pixel);
        Step(3);
        TapAt(pixel);
    }

    private Vector2 Reach(string name, Func<IEnumerable<Node>> candidates)
    {
        // A moving thing is tapped once it has settled, so that press and release both land on it.
        Vector2? last = null;
        for (var frame = 0; frame <= PatienceFrames; frame++)
        {
            var node = candidates().FirstOrDefault(CanTap);
            var spot = node is null ? null : SpotOn(node);
            if (spot is { } pixel && (!node!.IsOnCanvas || Vector2.Distance(pixel, last ?? -Vector2.One * 99) < 2 || frame == PatienceFrames))
                return pixel;
            last = spot;
            Step();
        }

        var problem = candidates().FirstOrDefault() is not { } found ? "there is no such active node"
            : TargetOf(found) is not { } target ? "it takes no taps"
            : World.Input.TargetAt(target.WindowArea.Centre) is { } cover && cover != target ? $"it is covered by '{cover.Node}'"
            : "it is off screen, or its panel ignores input";
        throw new DriverException($"Cannot tap '{name}': {problem}.");
    }
}
