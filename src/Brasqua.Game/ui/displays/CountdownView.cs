namespace Brasqua.Game.Ui;

/// <summary>Keeps a label at the time that is left, asking for it every frame.</summary>
public sealed class CountdownView(Label label, Func<double> secondsLeft) : Component
{
    private long shown = -1;

    /// <summary>The time has run out while it was showing.</summary>
    public event Action? Ended;

    public Label Label => label;

    protected override void Start() => Update();

    protected override void Update()
    {
        var seconds = (long)Math.Max(0, secondsLeft());
        if (seconds == shown)
            return;

        var ended = seconds == 0 && shown > 0;
        (shown, label.Text) = (seconds, ToolHelper.GetTextTime(seconds));
        if (ended)
            Ended?.Invoke();
    }
}
