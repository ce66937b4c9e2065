namespace Brasqua.Engine;

/// <summary>Answers taps on its node's <see cref="Collider"/>: derive from it, or hand it an action.</summary>
public class Selectable(Action<Finger>? onSelect = null) : Component
{
    public virtual void OnSelect(Finger finger) => onSelect?.Invoke(finger);

    public virtual void OnSelectUp(Finger finger) { }
}
