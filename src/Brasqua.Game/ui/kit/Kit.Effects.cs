namespace Brasqua.Game.Ui;

// Effects take no room in a layout: they lie on the middle of their parent. All run in real time.
public static partial class Kit
{
    private static readonly Color[] PartyColors =
        [.. new[] { "#ff5d5d", "#ffd23e", "#6fdc4a", "#4fb4ff", "#c084ff", "#ff8fc0" }.Select(Color.Hex)];

    /// <summary>A turning sunburst, golden unless tinted otherwise.</summary>
    public static Node Rays(float size = 700, Color? tint = null) =>
        Lit(new Image("ui/kit/rays") { Tint = tint ?? Theme.Sunlight }.Sized(size, size).Anchored(Anchors.Centre)
            .Moving(Motion.Turn));

    public static Node Glow(float size, Color? tint = null) =>
        Lit(new Image("ui/kit/glow") { Tint = tint ?? Theme.Gold }.Sized(size, size).Anchored(Anchors.Centre));

    private static Node Lit(Node light) => light.With(new Light());

    /// <summary>
    /// The thing that a panel is about, floating before rays and sparkles: they twinkle around it, never over the
    /// amounts it may show.
    /// </summary>
    public static Node Showcase(Node subject, float rays = 440) =>
        Stack(Rays(rays), Sparkles(rays * 0.8f, rays * 0.6f), Stack(subject).Moving(Motion.Bob));

    /// <summary>Twinkles all over an area.</summary>
    public static Node Sparkles(float width, float height) => Effect(new("ui/kit/sparkle")
    {
        Count = Math.Clamp((int)((width + height) / 90), 3, 24),
        Life = 1.3f,
        Area = new(width, height),
        Speed = (0, 14),
        Size = (0.45f, 1),
        Growth = (1.1f, 0.4f),
        Fade = (0.3f, 0.5f),
        Colors = [Color.White, Theme.Gold],
    });

    /// <summary>One burst of stars each time it is activated.</summary>
    public static Node StarBurst(float reach = 260) => Effect(new("ui/icons/star", "ui/kit/sparkle")
    {
        Count = 18,
        Burst = true,
        Life = 0.8f,
        Speed = (reach * 2.5f, reach * 5),
        Drag = 5,
        Spin = 200,
        Size = (0.25f, 0.6f),
    });

    /// <summary>One puff of smoke each time it is activated.</summary>
    public static Node Puff(float reach = 110) => Effect(new("ui/kit/puff")
    {
        Count = 10,
        Burst = true,
        Life = 0.6f,
        Speed = (reach * 3, reach * 6),
        Drag = 6,
        Spin = 60,
        Growth = (0.6f, 1.3f),
    });

    /// <summary>Rains over the whole window for as long as it is active.</summary>
    public static Node Confetti() => Effect(new("ui/kit/confetti", "ui/kit/confetti", "ui/kit/streamer")
    {
        Count = 110,
        Life = 3.2f,
        Area = new(2400, 500),
        Direction = 180,
        Spread = 50,
        Speed = (200, 420),
        Gravity = new(0, -50),
        Spin = 260,
        Size = (0.7f, 1.3f),
        Fade = (0.06f, 0.2f),
        Colors = PartyColors,
    }).At(0, 560);

    public static Node Effect(ParticleStyle style) =>
        new Particles(style with { RealTime = true }).Anchored(Anchors.Centre);
}
