namespace Brasqua.Engine;

/// <summary>Takes the pointer within its node's box. This plain one only swallows it, as a panel's backdrop does.</summary>
public class PointerTarget : Component
{
    /// <summary>In art units around the node's pivot, y up.</summary>
    public virtual Rect Area => Node.Box;

    /// <summary>The bounds of the area in window pixels, as it shows now.</summary>
    public Rect WindowArea => Area.Transformed(Placement.Of(Node).ArtToWindow);

    /// <summary>Whether a click here does something, for the pointer's shape.</summary>
    public virtual bool IsClickable => false;

    protected internal virtual bool Contains(Vector2 point) => Area.Contains(point);

    protected internal virtual void OnHover(bool over) { }

    protected internal virtual void OnPress(Finger finger) { }

    /// <summary>Follows every press, also one that ends elsewhere or is taken over by a drag.</summary>
    protected internal virtual void OnRelease(Finger finger) { }

    /// <summary>Pressed and released on this target.</summary>
    protected internal virtual void OnClick(Finger finger) { }

    /// <summary>Asked of the pressed target, then of those above it, once the pointer has moved that way (y down).</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    protected internal virtual void OnDrag(Finger from, Finger to) { }

    /// <summary>Asked of the target under the pointer, then of those above it. Notches away from the player count up.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
