namespace Brasqua.Game.Ui;

/// <summary>Keeps a label at the time that is left, asking for it every frame.</summary>
public sealed class CountdownView(Label label, Func<double> secondsLeft) : Component
{
    private long shown = -1;
    private bool running;

    /// <summary>The time has run out while it was showing.</summary>
    public event Action? Ended;

    public Label Label => label;

    protected override void Start() => Update();

    protected override void Update()
    {
        var left = Math.Max(0, secondsLeft());
        if ((long)left != shown)
            (shown, label.Text) = ((long)left, ToolHelper.GetTextTime(left));

        var ended = running && left == 0;
        running = left > 0;
        if (ended)
            Ended?.Invoke();
    }
}
