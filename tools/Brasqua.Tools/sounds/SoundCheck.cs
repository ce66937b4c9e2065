namespace Brasqua.Tools;

/// <summary>What the ear would object to in a rendered sound: clipping, silence where none belongs, and a loop's seam.</summary>
public static class SoundCheck
{
    private const float FullScale = 0.999f;
    private const float QuietestSound = -45;

    /// <summary>Below this a stretch of ten milliseconds is silence.</summary>
    private const float SilentWindow = -60;

    private const int WindowFrames = Waveform.SampleRate / 100;
    private const double LongestLeadIn = 0.03;
    private const double LongestEffectGap = 0.5;
    private const double LongestMusicGap = 1;
    private const double LongestTail = 0.5;

    /// <summary>A loop's end and beginning are compared over this long.</summary>
    private const int SeamFrames = Waveform.SampleRate / 200;

    /// <summary>How much further than its neighbours a sample at the seam may be from where the curve was heading.</summary>
    private const float SeamTolerance = 4;

    /// <summary>How many decibels more the level may change at a seam than anywhere else in the loop.</summary>
    private const float SeamLevel = 3;

    public static IEnumerable<string> Faults(Waveform wave)
    {
        var peak = wave.MeasurePeak();
        if (peak >= Decibels(FullScale))
            yield return $"clips: its peak is {peak:0.0} dB";
        if (wave.MeasureLoudness() < QuietestSound)
        {
            yield return $"is near-silent: {wave.MeasureLoudness():0.0} dB at its loudest";
            yield break;
        }

        var levels = WindowLevels(wave);
        var sounding = Enumerable.Range(0, levels.Length).Where(i => levels[i] >= SilentWindow).ToArray();
        var window = (double)WindowFrames / Waveform.SampleRate;
        if (!wave.Loops && sounding[0] * window > LongestLeadIn)
            yield return $"starts after {sounding[0] * window:0.00} s of silence";
        if (!wave.Loops && (levels.Length - 1 - sounding[^1]) * window > LongestTail)
            yield return $"ends in {(levels.Length - 1 - sounding[^1]) * window:0.00} s of silence";

        var longestGap = wave.Loops ? LongestMusicGap : LongestEffectGap;
        var gap = sounding.Zip(sounding.Skip(1), (before, after) => (after - before - 1) * window).DefaultIfEmpty().Max();
        if (gap > longestGap)
            yield return $"falls silent for {gap:0.00} s";

        if (wave.Loops && Seam(wave) is { } seam)
            yield return seam;
    }

    private static float[] WindowLevels(Waveform wave)
    {
        var samples = wave.Samples;
        var size = WindowFrames * Waveform.Channels;
        return [.. Enumerable.Range(0, (samples.Length + size - 1) / size).Select(i =>
        {
            return Level(samples.AsSpan(i * size, Math.Min(size, samples.Length - (i * size))));
        })];
    }

    /// <summary>Whether the end runs on into the beginning as the music runs on within itself.</summary>
    private static string? Seam(Waveform wave)
    {
        var (samples, frames) = (wave.Samples, wave.Frames);
        for (var channel = 0; channel < Waveform.Channels; channel++)
        {
            float At(int frame) => samples[(((frame % frames) + frames) % frames * Waveform.Channels) + channel];

            // A sample's distance from the straight line through the two before it: large where level or slope jumps.
            float Bend(int frame) => MathF.Abs(At(frame) - ((2 * At(frame - 1)) - At(frame - 2)));

            var seam = Math.Max(Bend(0), Bend(1));
            var usual = Enumerable.Range(2, SeamFrames).Concat(Enumerable.Range(-SeamFrames, SeamFrames - 1)).Max(Bend);
            if (seam > (SeamTolerance * usual) + 1e-4f)
                return $"its loop has a seam: a step of {seam:0.0000} where the curve near it bends at most {usual:0.0000}";
        }

        // Beats begin loudly after quiet ends of bars all through a tune, so the seam is judged against those.
        var levels = Enumerable.Range(0, frames / SeamFrames).Select(i => Level(samples, i * SeamFrames)).ToArray();
        var jumps = levels.Zip(levels.Skip(1), (before, after) => Math.Max(before, after) > SilentWindow ? Math.Abs(after - before) : 0);
        var seamJump = Math.Abs(levels[0] - Level(samples, frames - SeamFrames));
        if (seamJump > jumps.Max() + SeamLevel)
            return $"its loop changes level by {seamJump:0.0} dB at its seam, and by at most {jumps.Max():0.0} dB elsewhere";

        return null;
    }

    private static float Level(float[] samples, int frame) =>
        Level(samples.AsSpan(frame * Waveform.Channels, SeamFrames * Waveform.Channels));

    /// <summary>The mean power, in decibels below full scale.</summary>
    private static float Level(ReadOnlySpan<float> part)
    {
        var energy = 0f;
        foreach (var sample in part)
            energy += sample * sample;
        return Decibels(MathF.Sqrt(energy / part.Length));
    }

    private static float Decibels(float gain) => 20 * MathF.Log10(gain);
}
