namespace Brasqua.Game.Ui;

/// <summary>A passing note over everything else. It takes no taps, and a new one replaces the last.</summary>
public sealed class Tip(Node? target, float seconds) : Component
{
    protected override void OnCreate()
    {
        foreach (var other in World.FindAll<Tip>().Where(other => other != this))
            other.Dismiss();
        IEffectSounds.Play("ui/pop");
        Node.Tween().InRealTime().Delay(seconds).Fade(0, 0.2f).Call(Dismiss);
    }

    public void Dismiss() => Node.Hidden().Destroy();

    protected override void Update()
    {
        if (target is { ActiveInTree: false })
            Dismiss();
    }
}
