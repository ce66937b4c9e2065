namespace Brasqua.Game.Ui;

/// <summary>Dims the window except around a target, which it follows. Only taps in the light get through.</summary>
public sealed class Limelight : PointerTarget
{
    private readonly Spotlight spot = new(Art.Sprite("ui/kit/spotlight"), Theme.Dim);

    /// <summary>A thing of the interface or of the world. With none, everything is dimmed.</summary>
    public Node? Target { get; set; }

    /// <summary>A second thing that the light widens to take in.</summary>
    public Node? Also { get; set; }

    /// <summary>How far the light reaches beyond the target.</summary>
    public float Margin { get; set; } = 50;

    /// <summary>False swallows taps in the light as well.</summary>
    public bool LetsTapsThrough { get; set; } = true;

    protected override void OnAttach() => Node.Named("spotlight").Stretched().With(spot);

    protected override void Start() => Update();

    protected override void Update() =>
        spot.Hole = Lit() is { } area ? Rect.Around(area.Centre, area.Size + new Vector2(2 * Margin)) : default;

    protected override bool Contains(Vector2 point) => !LetsTapsThrough || Lit()?.Contains(point) != true;

    private Rect? Lit()
    {
        if (!Target.IsAlive())
            return null;
        Rect first = Target.AreaIn(Node), second = Also.IsAlive() ? Also.AreaIn(Node) : first;
        return new(Vector2.Min(first.Min, second.Min), Vector2.Max(first.Max, second.Max));
    }
}
