namespace Brasqua.Game.Kitchen;

/// <summary>Anything that stands in a kitchen: a machine, a plate, a holder, a bin or a layout helper.</summary>
[Reads(typeof(StationSettings))]
public abstract class Station : Selectable
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.1f;

    /// <summary>The tap area of a mere place, which has no picture of its own to measure.</summary>
    private static readonly Vector2 DishSize = new(120, 130);

    /// <summary>A machine's id; for holders an ingredient's.</summary>
    public int id;

    public StationSettings Settings { get; private set; } = null!;

    public StationLook Look { get; private set; } = null!;

    /// <summary>Null for a station that never takes a tap.</summary>
    public Collider? TapArea { get; private set; }

    public string Name => Settings.Name;

    /// <summary>Part of this level's kitchen, as opposed to not yet bought or unlocked.</summary>
    public bool IsShown => Node.ActiveInTree;

    /// <summary>Where its product goes, in the order they are tried.</summary>
    public virtual IReadOnlyList<Station> Outputs => [];

    /// <summary>The food that lies or cooks here; 0 for none.</summary>
    public virtual int HeldFoodId => 0;

    protected KitchenController Kitchen { get; private set; } = null!;

    protected KitchenUpgrades Upgrades => Kitchen.Upgrades;

    protected virtual bool HasTap => true;

    /// <summary>False keeps the station hidden whatever its machine or layout helper says.</summary>
    protected virtual bool IsAvailable => true;

    /// <summary>What the station gives is not yet unlocked: it stands greyed, with a lock, and takes no tap.</summary>
    protected virtual bool IsLocked => false;

    /// <summary>The machine whose level and count pick the station's pictures.</summary>
    protected virtual int PicturedMachine => id;

    protected virtual int PictureLevel => Upgrades.MachineLevel(PicturedMachine);

    /// <summary>What a tap would do right now. It changes nothing.</summary>
    public virtual TapPreview PreviewTap() => TapPreview.Nothing;

    public void Show(bool shown) => Node.Active = shown && IsAvailable;

    internal void Enlist(KitchenController kitchen, StationSettings settings)
    {
        (Kitchen, Settings, id) = (kitchen, settings, settings.Id);
        Node.Named(settings.Name).At(View.PictureToWorld(settings.At)).Scaled(settings.Scale);
    }

    internal void Build()
    {
        Link();
        Look = new(Node, WithDefaultPictures(Settings), Kitchen.Pictures, Resolve);
        Dress();
        if (HasTap)
            TapArea = Node.Add(new Collider(MeasureTapArea().FlippedY));
    }

    /// <summary>Reads the settings and finds the stations that they name.</summary>
    protected virtual void Link() { }

    protected virtual StationSettings WithDefaultPictures(StationSettings settings) => settings;

    /// <summary>Completes the <see cref="Look"/>. Without an animation, a station is always at rest.</summary>
    protected virtual void Dress() => Look.Busy.Active = false;

    protected override void OnCreate()
    {
        Show(Node.Active);
        if (!IsLocked)
            return;

        Look.ShowLocked();
        SetTappable(false);
    }

    protected void SetTappable(bool tappable) => TapArea?.Enabled = tappable;

    protected void Pulse()
    {
        var (rest, peak) = (Settings.Scale, Settings.Scale * PulseScale);
        Node.Tween()
            .Value(rest, peak, PulseSeconds, Ease.QuintOut, Resize)
            .Value(peak, rest, PulseSeconds, Ease.QuintIn, Resize);

        void Resize(float scale) => Node.Scale = new(scale);
    }

    protected void ShowAutoServe() => Kitchen.Effects.AutoServe(Node.WorldPosition);

    private Piece[] Resolve(Drawing drawing) =>
        drawing.IsEmpty ? [] : Kitchen.Pictures.Resolve(drawing, PictureLevel, () => Upgrades.MachineCount(PicturedMachine));

    private Rect MeasureTapArea() => (Settings.TapByLevel?.ElementAtOrDefault(PictureLevel - 1) ?? Settings.Tap) switch
    {
        null when Look.Bounds is { IsEmpty: false } bounds => bounds,
        null => Rect.Around(Settings.FoodAt, DishSize * Settings.FoodScale),
        [var width, var height] => Rect.Around(Vector2.Zero, new(width, height)),
        [var x, var y, var width, var height] => Rect.Around(new(x, y), new(width, height)),
        _ => throw new ContentException("A tap area is [width, height] or [x, y, width, height]."),
    };
}
