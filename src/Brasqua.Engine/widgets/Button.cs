namespace Brasqua.Engine;

/// <summary>Clicks within its node's box. It has no look of its own: that follows <see cref="StateChanged"/>.</summary>
public class Button : PointerTarget
{
    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>Every click, also one on a button that is switched off.</summary>
    public event Action? Tapped;

    /// <summary>The button was hovered, pressed, left, released, or switched on or off.</summary>
    public event Action? StateChanged;

    /// <summary>A button that is switched off still swallows the pointer.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsHovered { get; private set => Change(ref field, value); }
    public bool IsPressed { get; private set => Change(ref field, value); }

    public override bool IsClickable => Interactable;

    protected internal override void OnHover(bool over) => IsHovered = over;

    protected internal override void OnPress(Finger finger) => IsPressed = Interactable;

    protected internal override void OnRelease(Finger finger) => IsPressed = false;

    protected internal override void OnClick(Finger finger)
    {
        Tapped?.Invoke();
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;

    private void Change(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        StateChanged?.Invoke();
    }
}
