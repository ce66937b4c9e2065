namespace Brasqua.Engine;

/// <summary>Shows larger content through its node's box, moved by wheel or drag. It adopts the content itself.</summary>
public sealed class ScrollView(Axis axis, Node content) : PointerTarget
{
    public const float NotchDistance = 160;

    /// <summary>How fast a flick, a wheel notch or a glide dies away, per second.</summary>
    private const float Damping = 9;

    private float offset;
    private float? glideTo;
    private float dragSpeed;
    private float draggedThisFrame;
    private bool held;

    public Axis Axis => axis;
    public Node Content => content;

    /// <summary>The distance scrolled from the top or the left. One beyond the ends stops there.</summary>
    public float Offset
    {
        get => Math.Clamp(offset, 0, MaxOffset);
        set
        {
            glideTo = null;
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, (content.Size - Node.Size)[(int)axis]);
    public bool IsGliding => glideTo != null;

    /// <summary>Scrolls smoothly, in real time. It always ends, at the nearest offset that can be reached.</summary>
    public void GlideTo(float target) => glideTo = target;

    /// <summary>The offset that brings a node of the content to the middle.</summary>
    public float OffsetOf(Node item)
    {
        World.RefreshLayout();
        var centre = item.BoxIn(content).Centre;
        return (axis == Axis.Horizontal ? centre.X : -centre.Y) - Node.Size[(int)axis] / 2;
    }

    protected override void OnAttach()
    {
        Node.Masks = true;
        Node.Add(content.Docked(axis == Axis.Horizontal ? Anchors.Left : Anchors.Top));
    }

    protected override void Update()
    {
        var elapsed = Time.RealDelta;
        if (held && elapsed > 0)
            (dragSpeed, draggedThisFrame) = (float.Lerp(dragSpeed, draggedThisFrame / elapsed, 0.4f), 0);

        var next = Offset;
        if (glideTo is { } wanted)
        {
            var target = Math.Clamp(wanted, 0, MaxOffset);
            next = float.Lerp(target, next, MathF.Exp(-Damping * elapsed));
            if (MathF.Abs(target - next) < 0.5f)
                (next, glideTo) = (target, null);
        }

        MoveTo(next);
    }

    protected internal override bool TakesDrag(Vector2 direction) => MaxOffset > 0;

    protected internal override void OnPress(Finger finger) => (held, glideTo, dragSpeed, draggedThisFrame) = (true, null, 0, 0);

    protected internal override void OnDrag(Finger from, Finger to)
    {
        var moved = Node.ToLocal(to.WorldPosition) - Node.ToLocal(from.WorldPosition);
        var distance = axis == Axis.Horizontal ? -moved.X : moved.Y;
        draggedThisFrame += distance;
        Offset += distance;
    }

    protected internal override void OnRelease(Finger finger)
    {
        held = false;
        GlideTo(Offset + dragSpeed / Damping);
    }

    protected internal override bool OnWheel(float notches)
    {
        GlideTo(Math.Clamp((glideTo ?? Offset) - notches * NotchDistance, 0, MaxOffset));
        return MaxOffset > 0;
    }

    private void MoveTo(float target)
    {
        // Content that has just been filled gets its size from the layout; until then any offset would be cut to 0.
        if (Node.ActiveInTree)
            World.RefreshLayout();
        offset = target;
        content.Position = axis == Axis.Horizontal ? new(-Offset, 0) : new(0, Offset);
    }
}
