namespace Brasqua.Game.Ui;

// Spotlight, Hand and Speech go straight on a canvas, or on a node that fills one. Their targets may be anywhere.
public static partial class Kit
{
    public static Limelight Spotlight(Node? target = null) => new() { Target = target };

    public static PointingHand Hand(Node? target = null) => new() { Target = target };

    /// <summary>A bobbing arrow that points down.</summary>
    public static Node Arrow() => Plate("arrow").Sized(110, 120).Moving(Motion.Bob);

    /// <summary>A bubble that points at its target.</summary>
    public static Callout Speech(Node? target, params IEnumerable<Node?> parts) =>
        new(Column(12, parts)) { Target = target };

    /// <summary>
    /// A bubble that stays where it is put, with its tail on one side (<see cref="Anchors.Bottom"/>, Left, Right or
    /// Top).
    /// </summary>
    public static Node Bubble(Vector2 tailSide, params IEnumerable<Node?> parts)
    {
        var outwards = (tailSide - Anchors.Centre) * 2;
        var inset = -outwards * (tailSide == Anchors.Bottom ? 10 : 4);
        var tail = Plate("bubble_tail").Anchored(tailSide, inset.X, inset.Y)
            .Rotated(float.RadiansToDegrees(MathF.Atan2(-outwards.X, -outwards.Y)));
        return Framed("bubble", new(36, 26, 36, 34), parts).With(tail);
    }

    /// <summary>
    /// The chef, speaking at the foot of the window: where she first stands, unless a lower corner or the middle hides
    /// less of the lesson, or from her bubble alone with her face on it, where she would stand in front of words.
    /// </summary>
    public static Node ChefSays(Node? words, Vector2 at, string clip = "talk")
    {
        var chef = new Rig("mascot/chef") { RealTime = true };
        chef.Play(clip, loop: true);
        var figure = Spacer(360, 480).With(chef.Scaled(0.8f).Anchored(Anchors.Bottom).Node);
        var portrait = Icon("mascot/portrait", 180).Node.Named("portrait");
        portrait.Active = false;
        return Row(20, figure, Bubble(Anchors.Left, Row(18, portrait, words)).At(0, 70).Moving(Motion.PopIn))
            .Named("chef").With(new Perch(at) { Figure = figure, Portrait = portrait });
    }

    /// <summary>
    /// A tooltip's bubble at its target: inside the panel that the target stands on where it fits, and off that panel's
    /// buttons, or on the bare screen off the interface's. Where its words as they are set find no clear place, they may
    /// run wider on fewer lines, or narrower on more: a longer language's sentence takes the room a shorter one found.
    /// </summary>
    public static Callout TooltipBubble(Node target, Node content)
    {
        var bubble = Speech(target, content);
        (bubble.Within, bubble.ShunsButtons) = (target.InParents<Modal>()?.Panel, true);
        var widths = new Dictionary<Label, float>();
        foreach (var scale in TooltipWidths)
            bubble.Shapes.Add(() =>
            {
                foreach (var label in content.InChildren<Label>())
                    label.MaxWidth = (widths.TryGetValue(label, out var first) ? first : widths[label] = label.MaxWidth) * scale;
            });
        return bubble;
    }

    /// <summary>The widths a tooltip's words may take, of the width they are given: as set first, then wider, then narrower.</summary>
    private static readonly float[] TooltipWidths = [1, 1.5f, 1.25f, 0.875f, 0.75f];

    /// <summary>Shows a bubble at a target for a moment.</summary>
    public static Tip ShowTooltip(Node target, Node content, float seconds = 2.5f) =>
        ShowTip(TooltipBubble(target, content), target, seconds);

    public static Tip ShowTooltip(Node target, Func<string> text, float seconds = 2.5f) =>
        ShowTooltip(target, new Label(Theme.Body, text) { MaxWidth = 560 }, seconds);

    /// <summary>
    /// Shows a line in the lower part of the window for a moment, below the middle of any dialog and clear of the
    /// title on its ribbon; over the bare screen, clear of its words and buttons (<see cref="PassingNote"/>).
    /// </summary>
    public static Tip ShowToast(Func<string> text, float seconds = 2) => ShowTip(
        DarkWell(new Label(Theme.Light, text) { MaxWidth = 1200 }).Anchored(Anchors.Bottom, 0, 120)
            .With(new PassingNote()).Moving(Motion.PopIn), null, seconds);

    private static Tip ShowTip(Node look, Node? target, float seconds)
    {
        var tip = new Tip(target, seconds).Named("tip");
        World.Spawn(tip.Node.With(new Canvas(Layers.Tooltip)).With(look));
        return tip;
    }
}
