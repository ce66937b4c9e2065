/*
 * Adds, scales and measures runs of samples by viewing them as Vector<float> groups, with the
 * leftover samples handled singly.
 */
using System.Runtime.InteropServices;

namespace Brasqua.Engine;

/// <summary>Arithmetic on long runs of samples, several at a time.</summary>
internal static class Signal
{
    /// <summary>Adds <paramref name="source"/> to the beginning of <paramref name="target"/>.</summary>
    public static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(source);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        // The cast drops an incomplete last group: with 8 floats to a vector, 35 samples make 4
        // groups, and the second loop takes samples 32 to 34. The target must be at least as long
        // as the source, or an index throws.
        for (var i = 0; i < from.Length; i++)
            to[i] += from[i] * gain;
        for (var i = from.Length * Vector<float>.Count; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>
    /// Adding gain - 1 times each sample to itself leaves gain times the sample: 0.25 takes away
    /// three quarters.
    /// </summary>
    public static void Scale(Span<float> samples, float gain) => Add(samples, gain - 1, samples);

    public static float Energy(ReadOnlySpan<float> samples)
    {
        var sums = Vector<float>.Zero;
        foreach (var group in MemoryMarshal.Cast<float, Vector<float>>(samples))
            sums += group * group;

        var sum = Vector.Sum(sums);
        foreach (var sample in samples[^(samples.Length % Vector<float>.Count)..])
            sum += sample * sample;
        return sum;
    }

    public static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            if (sample > peak || -sample > peak)
                peak = Math.Abs(sample);
        }

        return peak;
    }
}
