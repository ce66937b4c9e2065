namespace Brasqua.Engine;

/// <summary>A button that stays on or off. In a <see cref="ToggleGroup"/> it switches the others off.</summary>
public sealed class Toggle : Button
{
    private readonly ToggleGroup? group;
    private bool isOn;

    public Toggle(Action<bool>? onChange = null, ToggleGroup? group = null)
    {
        this.group = group;
        group?.Members.Add(this);
        Changed += onChange;
        Clicked += () => IsOn = !IsOn || group is { AllowsNone: false };
    }

    /// <summary>The value changed, by a click or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>The value changed in any way, <see cref="Show"/> included. For the toggle's look.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void Show(bool on) => Set(on, notify: false);

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        if (on)
            group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        Shown?.Invoke(on);
        if (notify)
            Changed?.Invoke(on);
    }
}
