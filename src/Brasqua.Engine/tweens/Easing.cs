/*
 * Bends a tween's even progress into a curve: Apply computes the In curves itself, while Mirror
 * and Both build Out and InOut curves by calling it again.
 */
namespace Brasqua.Engine;

public static class Easing
{
    /// <summary>
    /// Makes BackIn dip to about -0.1 near t = 0.42, and so BackOut rise to about 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Shapes progress from 0 to 1. Every easing starts at exactly 0 and ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Step => 0,
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.QuadIn => t * t,
        Ease.QuadOut => Mirror(Ease.QuadIn, t),
        Ease.QuadInOut => Both(Ease.QuadIn, t),
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => Mirror(Ease.CubicIn, t),
        Ease.CubicInOut => Both(Ease.CubicIn, t),
        Ease.QuintIn => t * t * t * t * t,
        Ease.QuintOut => Mirror(Ease.QuintIn, t),
        Ease.QuintInOut => Both(Ease.QuintIn, t),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.BackOut => Mirror(Ease.BackIn, t),
        Ease.BounceOut => Bounce(t * 2.75f),
        Ease.ElasticOut => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3),
        _ => t,
    };

    /// <summary>
    /// Runs the curve backwards from its end: QuadOut at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirror(Ease ease, float t) => 1 - ease.Apply(1 - t);

    /// <summary>
    /// Half the curve, then its mirror image; the halves meet at 0.5. QuadInOut at 0.75 is 1 - 0.25
    /// / 2 = 0.875.
    /// </summary>
    private static float Both(Ease ease, float t) => t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;

    /// <summary>A fall of length 1, then three hops, each half as long as the one before.</summary>
    private static float Bounce(float x)
    {
        // The hops span 1 to 2, 2 to 2.5 and 2.5 to 2.75, each with its apex in the middle.
        var (apex, halfLength) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        // A parabola that is 1 where a hop begins and ends, and lowest at its apex: 0.75 in the
        // first hop.
        return 1 - halfLength * halfLength + (x - apex) * (x - apex);
    }
}
