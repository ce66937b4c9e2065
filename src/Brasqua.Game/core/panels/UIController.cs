namespace Brasqua.Game.Core;

/// <summary>Knows which panels are open, in order, so that the back key can close the last. It opens none itself.</summary>
public sealed partial class UIController : Manager<UIController>
{
    public static UIController instance => Singleton.Get<UIController>();

    private readonly List<(UIType Kind, UIView? View)> entries = [];
    private readonly Dictionary<UIType, UIView?> panels = [];
    private int holds;

    /// <summary>
    /// Whether the back key works. Switch it off with <see cref="BackHolding.HoldBack"/>, which can't leak.
    /// </summary>
    public bool CanBack { get; set; } = true;

    /// <summary>The open kinds, the top one first.</summary>
    public IEnumerable<UIType> uiStack => entries.Select(entry => entry.Kind).Reverse();

    public int StackLenght => entries.Count;

    /// <summary>
    /// The panel of that kind that opened last. Setting it pushes the kind, whatever <see cref="CanBack"/> says.
    /// </summary>
    public UIView? this[UIType kind]
    {
        get => panels.GetValueOrDefault(kind);
        set
        {
            panels[kind] = value;
            Push(kind, value);
        }
    }

    public UIType GetCurrentUi() => entries is [.., var top] ? top.Kind : UIType.none;

    public void PushUitoStack(UIType uiType)
    {
        if (CanBack)
            Push(uiType, null);
    }

    /// <summary>
    /// Takes off whatever is on top. A <see cref="UIView"/> needn't call it: closing removes its own entry.
    /// </summary>
    public void PopUiOutStack()
    {
        if (CanBack && entries.Count > 0)
            entries.RemoveAt(entries.Count - 1);
    }

    public void ClearStack() => entries.Clear();

    /// <summary>The back key: asks the top panel to close, or calls <paramref name="whenEmpty"/> if none is open.</summary>
    public void GoBack(BackRules rules, Action? whenEmpty = null)
    {
        Log.Info($"Stack Lenght :{StackLenght}");
        if (!CanBack)
            return;

        entries.RemoveAll(entry => (entry.View ?? this[entry.Kind]) is { IsOpen: false });
        if (entries is not [.., var top])
            whenEmpty?.Invoke();
        else if (rules.Closes(top.Kind))
            (top.View ?? this[top.Kind])?.OnHide();
    }

    internal void Register(UIType kind, UIView view)
    {
        // These belong to their scene's controller, and stay off the stack while a tutorial holds the screen.
        var yieldsToTutorials = kind is UIType.PauseGamePanel or UIType.WinGamePanel or UIType.LoseGamePanel or UIType.ForceQuit;
        if (CanBack || !yieldsToTutorials)
            this[kind] = view;
    }

    internal void Remove(UIView view) => entries.RemoveAll(entry => entry.View == view);

    internal void Hold() => (holds, CanBack) = (holds + 1, false);

    internal void Release() => CanBack |= --holds == 0;

    private void Push(UIType kind, UIView? view)
    {
        if (view != null)
            Remove(view);
        entries.Add((kind, view));
    }
}
