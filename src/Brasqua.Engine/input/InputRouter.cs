namespace Brasqua.Engine;

/// <summary>Takes the host's input, in window pixels, and hands it to components at the start of the next frame.</summary>
public sealed class InputRouter
{
    /// <summary>Canvas units that a pressed pointer may wander before it counts as dragging.</summary>
    private const float DragThreshold = 18;

    /// <summary>Things also move under a pointer at rest, so hovering is checked every few frames.</summary>
    private const int HoverFrames = 6;

    private readonly World world;
    private readonly Queue<(Kind Kind, Vector2 Value, string? Text)> events = new();
    private Vector2? pointer;
    private Vector2 pressedAt;
    private PointerTarget? pressed;
    private bool dragging;

    internal InputRouter(World world) => this.world = world;

    /// <summary>A character, or the name of an <see cref="EditKey"/>, that was typed while no field had the focus.</summary>
    public event Action<string>? KeyPressed;

    private enum Kind
    {
        Move,
        Leave,
        Press,
        Release,
        Wheel,
        Back,
        Text,
        Key,
    }

    public PointerTarget? Hovered { get; private set; }

    /// <summary>Counts every press, wherever it lands, for what closes on the next one.</summary>
    public int Presses { get; private set; }

    /// <summary>
    /// A press, release, key or the back key of the player's is being answered: what opens now, opens at their word.
    /// </summary>
    public bool IsAnswering { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public TextInput? Focused { get; set; }

    private Finger Finger => FingerAt(pointer ?? pressedAt);

    public void Move(Vector2 pixel) => events.Enqueue((Kind.Move, pixel, null));

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => events.Enqueue((Kind.Leave, default, null));

    public void Press() => events.Enqueue((Kind.Press, default, null));

    public void Release() => events.Enqueue((Kind.Release, default, null));

    public void Wheel(float notches) => events.Enqueue((Kind.Wheel, new(notches), null));

    public void Back() => events.Enqueue((Kind.Back, default, null));

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => events.Enqueue((Kind.Text, default, text));

    public void Key(EditKey key) => events.Enqueue((Kind.Key, new((int)key), null));

    /// <summary>The target that is on top at a pixel, whether or not it would answer.</summary>
    public PointerTarget? TargetAt(Vector2 pixel) => HitTest.Run(world, pixel).Target;

    internal void Dispatch()
    {
        var checkHover = events.Count > 0 || (pointer != null && world.Clock.Frame % HoverFrames == 0);
        while (events.TryDequeue(out var next))
            world.Guard((router: this, next), static job => job.router.Handle(job.next.Kind, job.next.Value, job.next.Text));
        if (checkHover)
            world.Guard(this, static router => router.RefreshHover());
    }

    private static PointerTarget? Above(PointerTarget target) => target.Node.Parent?.InParents<PointerTarget>();

    private Finger FingerAt(Vector2 pixel) => new(pixel, world.View.ToWorld(pixel));

    private PointerTarget? Answering() =>
        pointer is { } pixel && HitTest.Run(world, pixel) is { Interactive: true } hit ? hit.Target : null;

    private void Handle(Kind kind, Vector2 value, string? text)
    {
        IsAnswering = kind is not (Kind.Move or Kind.Leave or Kind.Wheel);
        try
        {
            Answer(kind, value, text);
        }
        finally
        {
            IsAnswering = false;
        }
    }

    private void Answer(Kind kind, Vector2 value, string? text)
    {
        var field = Focused is { IsRunning: true } ? Focused : null;
        switch (kind)
        {
            case Kind.Move: OnMove(value); break;
            case Kind.Leave: pointer = null; break;
            case Kind.Press: OnPress(); break;
            case Kind.Release: OnRelease(); break;
            case Kind.Wheel: OnWheel(value.X); break;
            case Kind.Back: OnBack(); break;
            case Kind.Text or Kind.Key when field is null: KeyPressed?.Invoke(text ?? $"{(EditKey)value.X}"); break;
            case Kind.Text: field.Insert(text!); break;
            case Kind.Key: field.OnKey((EditKey)value.X); break;
        }
    }

    private void OnMove(Vector2 pixel)
    {
        var from = Finger;
        pointer = pixel;
        if (pressed is not { IsRunning: true })
            return;

        if (!dragging && Vector2.Distance(pixel, pressedAt) > DragThreshold * world.View.PixelsPerCanvasUnit)
            BeginDrag(pressed, pixel - pressedAt);
        if (dragging)
            pressed.OnDrag(from, Finger);
    }

    private void BeginDrag(PointerTarget origin, Vector2 direction)
    {
        var taker = origin;
        while (taker != null && !(taker.IsRunning && taker.TakesDrag(direction)))
            taker = Above(taker);
        if (taker is null)
            return;

        (pressed, dragging) = (taker, true);
        if (taker != origin)
        {
            origin.OnRelease(Finger);
            taker.OnPress(Finger);
        }
    }

    private void OnPress()
    {
        Presses++;
        (pressed, pressedAt, dragging) = (Answering(), pointer ?? default, false);
        if (pressed != Focused)
            Focused = null;
        pressed?.OnPress(Finger);
    }

    private void OnRelease()
    {
        var target = pressed;
        pressed = null;
        if (!target.IsAlive())
            return;

        var clicked = !dragging && Answering() == target;
        target.OnRelease(Finger);
        if (clicked)
            target.OnClick(Finger);
    }

    private void OnWheel(float notches)
    {
        var target = Answering();
        while (target != null && !(target.IsRunning && target.OnWheel(notches)))
            target = Above(target);
    }

    private void OnBack()
    {
        foreach (var handler in world.Index.All<IBackHandler>().OrderByDescending(handler => handler.BackPriority))
        {
            if (handler is Component { IsRunning: true } && handler.HandleBack())
                return;
        }
    }

    private void RefreshHover()
    {
        var previous = Hovered;
        Hovered = Answering();
        if (previous == Hovered)
            return;
        if (previous.IsAlive())
            previous.OnHover(false);
        Hovered?.OnHover(true);
    }
}
