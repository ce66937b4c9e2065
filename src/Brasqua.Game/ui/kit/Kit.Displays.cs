namespace Brasqua.Game.Ui;

public static partial class Kit
{
    public static RewardTile RewardCard(int itemId, int amount, float size = RewardTile.DesignSize, bool timed = false) =>
        new RewardTile(size).Show(itemId, amount, timed);

    /// <summary>A card for what is not an item: an icon's id or any "sheet/id".</summary>
    public static RewardTile RewardCard(
        string picture, string amount, float size = RewardTile.DesignSize, Tone tone = Tone.Blue) =>
        new RewardTile(size).Show(Icons.Named(picture), amount, tone);

    public static Meter ProgressBar(float width, float height = 48, Tone tone = Tone.Green) => new(width, height, tone);

    public static StarRow Stars(int lit, float size = 64, int total = 3) => new(lit, total, size);

    /// <summary>A count on its parent's top right corner.</summary>
    public static CountBadge Badge(int count = 0, Tone tone = Tone.Red) =>
        new CountBadge(count, tone).Anchored(Anchors.TopRight, -12, -12);

    /// <summary>An exclamation mark on its parent's top right corner, for something that waits to be collected.</summary>
    public static Node AlertDot() => Plate("alert").Anchored(Anchors.TopRight, -12, -12).Moving(Motion.Wiggle);

    /// <summary>
    /// A clock on a dark pill that keeps itself up to date, drawn at a share of its size where it sits on something
    /// small, its figures still at a size that reads.
    /// </summary>
    public static CountdownView Countdown(Func<double> secondsLeft, float width = 230, float scale = 1)
    {
        var countdown = new CountdownView(Label(Theme.Caption.Legible(scale)), secondsLeft);
        TimePill(countdown.Label, width).Named("countdown").Scaled(scale).With(countdown);
        return countdown;
    }

    /// <summary>The look of a <see cref="Countdown"/> around a label that its owner fills.</summary>
    public static Node TimePill(Label label, float width = 230) => new Node("time").Sized(width, 64).With(
        Plate("pill_dark").Stretched(new(20, 4, 0, 4)),
        Icon("clock", 72).Anchored(Anchors.Left, 32, 3),
        label.Stretched(new(68, 4, 18, 4)));

    public static HudPill Pill(string icon, float width = 300, Action? onPlus = null) => new(icon, width, onPlus);

    /// <summary>
    /// A small banner, as for "Best value", drawn at a share of its size where it sits on something small: its words
    /// keep a size that reads, and the banner stretches to hold them.
    /// </summary>
    public static Node Tag(Func<string> text, Tone tone = Tone.Red, float scale = 1)
    {
        var words = Label(Theme.Caption.On(tone).Legible(scale), text);
        return new Node("tag").Sized(0, 56).Scaled(scale)
            .With(new Image(Theme.Sprite("tag", tone))).With(new TagWidth(words)).With(words.Stretched(TagWidth.Words).Node);
    }

    /// <summary>A tilted red seal, as for "-50%".</summary>
    public static Node SaleTag(Func<string> text, float size = 172) => Plate("sale").Sized(size, size).Rotated(-12).With(
        Label(Theme.Outlined(size * 0.27f, Color.White).On(Tone.Red) with { Wrap = true }, text)
            .Sized(size * 0.72f, size * 0.6f).Node);

    /// <summary>The striped canopy of a shop, a whole number of stripes wide.</summary>
    public static Node Awning(int stripePairs) =>
        Row(-0.5f, Enumerable.Range(0, stripePairs).Select(_ => Plate("awning").Sized(160, 120)));

    public static Node Spinner(float size = 140) => Plate("spinner").Sized(size, size).Moving(Motion.Spin);
}
