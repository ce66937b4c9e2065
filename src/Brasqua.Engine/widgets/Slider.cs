namespace Brasqua.Engine;

/// <summary>A value picked by pressing or dragging along its node's width. Its look follows <see cref="Shown"/>.</summary>
public sealed class Slider : PointerTarget
{
    private float value;

    public Slider(Action<float>? onChange = null) => Changed += onChange;

    /// <summary>The value changed, by the pointer or through <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>The value changed in any way, <see cref="Show"/> included. It is handed the <see cref="Fraction"/>.</summary>
    public event Action<float>? Shown;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>A slider of two stops that a press flips, as a switch does, wherever it lands; a drag still sets it.</summary>
    public bool Flips { get; init; }

    public float Value
    {
        get => value;
        set
        {
            if (Show(value))
                Changed?.Invoke(this.value);
        }
    }

    public float Fraction => (value - Min) / (Max - Min);
    public override bool IsClickable => true;

    /// <summary>Sets the value without raising <see cref="Changed"/>; true if it was another.</summary>
    public bool Show(float wanted)
    {
        wanted = Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
        if (wanted == value)
            return false;
        value = wanted;
        Shown?.Invoke(Fraction);
        return true;
    }

    protected internal override void OnPress(Finger finger)
    {
        if (Flips)
            Value = value == Min ? Max : Min;
        else
            MoveTo(finger);
    }

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnDrag(Finger from, Finger to) => MoveTo(to);

    private void MoveTo(Finger finger) =>
        Value = float.Lerp(Min, Max, (Node.ToLocal(finger.WorldPosition).X - Node.Box.Min.X) / Node.Size.X);
}
