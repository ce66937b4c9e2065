namespace Brasqua.Game.Ui;

/// <summary>A bar that fills from the left, with a caption over it.</summary>
public sealed class Meter : Component
{
    private readonly Image fill = new();

    public Meter(float width, float height, Tone tone)
    {
        Caption = new Label(Theme.Outlined(MathF.Max(24, height * 0.62f), Color.White)).Stretched(Insets.Sides(12, -8));
        Node.Named("bar").Sized(width, height).With(new Image("ui/kit/bar_track")).With(fill.Docked(Anchors.Left), Caption);
        (Tone, Value) = (tone, 0);
    }

    public Label Caption { get; }

    public Tone Tone
    {
        get;
        set => (field, fill.Sprite) = (value, Theme.Sprite("bar", value));
    }

    /// <summary>How full it is, from 0 to 1. Anything beyond shows as the nearer end.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(1, value) : 0;
            var inset = MathF.Min(7, Node.Size.Y / 6.5f);
            var room = Node.Size - new Vector2(2 * inset);
            fill.Node.Active = field > 0;
            fill.Node.Position = new(inset, 0);
            fill.Node.Size = room with { X = float.Lerp(room.Y, room.X, field) };
        }
    }

    /// <summary>Fills to a share and captions it, as "3/10".</summary>
    public Meter Show(int current, int total)
    {
        Node.StopTweens("glide");
        (Value, Caption.Text) = ((float)current / Math.Max(1, total), $"{current}/{total}");
        return this;
    }

    public Tween GlideTo(float value, float seconds = 0.4f) =>
        Node.Tween("glide").InRealTime().Value(Value, value, seconds, Ease.QuadOut, next => Value = next);

    protected override void OnCreate() => Value = Value;
}
