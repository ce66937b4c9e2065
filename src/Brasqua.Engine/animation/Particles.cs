/*
 * Computes a spray of particles afresh at each draw instead of storing them. Play only records a
 * start time and a seed; Draw then works out, for each of the style's slots, which particle
 * occupies it now and how old that one is. The slot, round and seed together start a small number
 * generator, so a particle gets the same random traits in each frame of its life.
 */
namespace Brasqua.Engine;

/// <summary>
/// Steam, sparks, confetti; playing from each activation. Every particle is a function of time and its number, so
/// they cost nothing until drawn and never touch the game's random source.
/// </summary>
public sealed class Particles(ParticleStyle style) : Component, IGraphic
{
    private readonly Sprite[] sprites = [.. style.Sprites.Select(Art.Sprite)];
    private double startedAt;
    private double stoppedAt;
    private int seed;

    public IEnumerable<Sprite> Sprites => sprites;

    private double Now => style.RealTime ? World.Clock.RealNow : World.Clock.Now;

    public void Play() => (startedAt, stoppedAt, seed) = (Now, double.MaxValue, (int)World.Clock.Frame);

    /// <summary>No more are born; those in the air live on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Now);

    public void Draw(Painter painter)
    {
        var now = Now;
        for (var slot = 0; slot < style.Count; slot++)
        {
            // In a stream the slots start evenly spread over one life: with Life 1 and Count 12,
            // slot 3 starts 0.25 seconds in.
            var running = now - startedAt - (style.Burst ? 0 : style.Life * slot / style.Count);
            var round = (int)(running / style.Life);
            var age = (float)(running % style.Life);
            // The cast truncates towards zero, so a slot that hasn't started also has round 0 and
            // needs the test of running. now - age is the moment of birth, which is why Stop
            // spares those already in the air.
            if (running >= 0 && (round == 0 || !style.Burst) && now - age <= stoppedAt)
                Draw(painter, (uint)(seed * 7919 + round * style.Count + slot), age);
        }
    }

    protected override void OnEnable() => Play();

    /// <summary>The next of a particle's own random numbers, from 0 up to 1.</summary>
    private static float Next(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var bits = (state ^ state >> 15) * 0x2c1b3c6d;
        bits = (bits ^ bits >> 12) * 0x297a2d39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>
    /// The order of the calls to Next decides which trait gets which number, so a call added in
    /// between reshuffles all the later ones.
    /// </summary>
    private void Draw(Painter painter, uint state, float age)
    {
        var life = age / style.Life;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction + (Next(ref state) - 0.5f) * style.Spread));
        // Distance under decaying speed: with Drag 2 and age 1 it is 0.43 instead of 1.
        var travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = new Vector2(Next(ref state) - 0.5f, Next(ref state) - 0.5f) * style.Area
            + new Vector2(sin, cos) * float.Lerp(style.Speed.Min, style.Speed.Max, Next(ref state)) * travel
            + style.Gravity * age * age / 2;
        var size = float.Lerp(style.Size.Min, style.Size.Max, Next(ref state)) * float.Lerp(style.Growth.Start, style.Growth.End, life);
        // The added 1 gives a particle a random tilt already at birth.
        var turn = (Next(ref state) * 2 - 1) * style.Spin * (age + 1);
        // The small addend keeps a Fade.In of 0 from dividing 0 by 0 at birth.
        var opacity = MathF.Min(1, MathF.Min((life + 1e-4f) / style.Fade.In, (1 - life) / style.Fade.Out));

        var transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        transform.Translation = position * new Vector2(1, -1);
        var color = style.Colors[(int)(Next(ref state) * style.Colors.Count)];
        painter.Draw(sprites[(int)(Next(ref state) * sprites.Length)], transform, color.WithAlpha(color.A * opacity), style.Size.Max);
    }
}
