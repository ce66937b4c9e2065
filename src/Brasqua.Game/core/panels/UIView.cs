using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

/// <summary>
/// The base of every panel. The view itself stays active; its <see cref="Body"/> shows between <see cref="Open"/> and
/// <see cref="Close"/> or <see cref="Hide"/>. A closing panel ignores input, and so does one that has just opened by
/// itself, or over a level in play, for a moment (<see cref="Settling"/>). A panel takes its own entry off the stack
/// however it goes.
/// See docs/interface.md.
/// </summary>
public abstract class UIView : Component, IBaseView
{
    private Node? body;
    private Settling settling = null!;
    private Tween? closing;
    private Action? afterClosing;

    /// <summary>Showing, and not on its way out.</summary>
    public bool IsOpen => Body.ActiveInTree && !IsClosing;

    public bool IsClosing => closing != null;

    /// <summary>What <see cref="Build"/> made.</summary>
    public Node Body => Node is var root && body != null ? body : root;

    /// <summary>The kind under which <see cref="Open"/> puts the panel on the stack; none keeps it off.</summary>
    protected virtual UIType Kind => UIType.none;

    /// <summary>Whether it waits its moment even when the player's own tap opened it, as a question does.</summary>
    protected virtual bool AlwaysSettles => false;

    private static UIController? Stack => Singleton.Find<UIController>();

    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void OnShow(Node parent) { }

    /// <summary>
    /// Shows the panel over those that are open. One that is in no scene yet joins the parent, or the active scene.
    /// </summary>
    /// <param name="asked">
    /// The player's own tap asked for it a moment ago, though it opens only now: it answers at once, as one that opens
    /// at the tap does. Any other that opens by itself waits a moment first.
    /// </param>
    public void Open(Node? parent = null, bool asked = false)
    {
        if (IsClosing)
            FinishClosing();
        Node.Interactive = Body.Active = true;
        if (Node.Scene is null)
            (parent ?? World.Scenes.Active.Root).Add(Node);
        settling.Begin(AlwaysSettles, asked);
        if (Kind != UIType.none)
            Register(Kind);
    }

    /// <summary>Puts the panel on top of the stack. It never has more than one entry there.</summary>
    public void Register(UIType kind) => Stack?.Register(kind, this);

    /// <summary>Takes the panel's own entry off the stack while the panel stays.</summary>
    public void Unregister() => Stack?.Remove(this);

    /// <summary>Plays "Disappear", then destroys the panel and calls back. Only the first call counts.</summary>
    public void Close(Action? then = null, float seconds = Modal.CloseSeconds) => Hide(Destroy + then, seconds);

    /// <summary>As <see cref="Close"/>, but the panel stays in its scene to be opened again.</summary>
    public void Hide(Action? then = null, float seconds = Modal.CloseSeconds)
    {
        if (IsClosing || IsDestroyed)
            return;

        Unregister();
        settling.Stop();
        Node.Interactive = false;
        foreach (var modal in Body.InChildren<Modal>())
            modal.Disappear();
        afterClosing = then;
        closing = Node.Tween().InRealTime().Delay(seconds).Call(FinishClosing);
    }

    /// <summary>The layout, made of kit parts. It is built once, when the panel's node is first asked for.</summary>
    protected virtual Node? Build() => null;

    protected sealed override void OnAttach()
    {
        body = Build();
        if (body != null)
            Node.With(new Canvas(Layers.Panel)).With(body.Hidden());
        Body.Add(new WhenGone(Unregister));
        settling = Body.Add(new Settling());
    }

    private void Destroy() => Node.Destroy();

    private void FinishClosing()
    {
        var then = afterClosing;
        closing?.Stop();
        (closing, afterClosing, Body.Active) = (null, null, false);
        this.ReleaseBack();
        then?.Invoke();
    }
}
