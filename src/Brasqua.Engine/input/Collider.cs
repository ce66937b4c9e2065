namespace Brasqua.Engine;

/// <summary>The tap area of a thing in the world. A press selects the <see cref="Selectable"/> on its node.</summary>
/// <param name="area">In art units around the node's pivot, y up.</param>
public sealed class Collider(Rect area) : PointerTarget
{
    public Collider(float width, float height)
        : this(Rect.Around(Vector2.Zero, new(width, height)))
    {
    }

    public override Rect Area => area;
    public override bool IsClickable => Selectable != null;

    private Selectable? Selectable => Node.TryGet<Selectable>() is { IsRunning: true } selectable ? selectable : null;

    protected internal override void OnPress(Finger finger) => Selectable?.OnSelect(finger);

    protected internal override void OnRelease(Finger finger) => Selectable?.OnSelectUp(finger);
}
