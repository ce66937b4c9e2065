namespace Brasqua.Engine;

/// <summary>A small warm room: four echoes that feed each other and lose their treble on the way.</summary>
internal static class Room
{
    public const int TailFrames = Waveform.SampleRate * 5 / 4;

    private const float Feedback = 0.76f;
    private const float Treble = 0.45f;
    private const float Diffusion = 0.6f;

    /// <summary>Returns both channels in turn, with <paramref name="amount"/> of the room added.</summary>
    public static float[] Reverberate(float[] left, float[] right, float amount)
    {
        var input = (float[])left.Clone();
        Signal.Add(right, 1, input);

        // All the delays are prime, so that their echoes never pile up into a pitch.
        Diffuse(input, 223);
        Diffuse(input, 557);
        float[] a = new float[1213], b = new float[1559], c = new float[1877], d = new float[2269];

        var output = new float[left.Length * Waveform.Channels];
        float lowA = 0, lowB = 0, lowC = 0, lowD = 0;
        for (var i = 0; i < input.Length; i++)
        {
            int atA = i % a.Length, atB = i % b.Length, atC = i % c.Length, atD = i % d.Length;
            lowA += (a[atA] - lowA) * Treble;
            lowB += (b[atB] - lowB) * Treble;
            lowC += (c[atC] - lowC) * Treble;
            lowD += (d[atD] - lowD) * Treble;
            a[atA] = (input[i] + (lowA + lowB + lowC + lowD) * Feedback) / 2;
            b[atB] = (input[i] + (lowA - lowB + lowC - lowD) * Feedback) / 2;
            c[atC] = (input[i] + (lowA + lowB - lowC - lowD) * Feedback) / 2;
            d[atD] = (input[i] + (lowA - lowB - lowC + lowD) * Feedback) / 2;
            output[2 * i] = left[i] + (lowA - lowC) * amount / 2;
            output[2 * i + 1] = right[i] + (lowB - lowD) * amount / 2;
        }

        return output;
    }

    /// <summary>An all-pass filter: smears a click into many without colouring it.</summary>
    private static void Diffuse(float[] samples, int delay)
    {
        // The offset keeps a fading echo out of the denormal numbers, which are many times slower.
        const float Offset = 1e-12f;

        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            var stored = line[i % delay] = samples[i] + delayed * Diffusion + Offset;
            samples[i] = delayed - stored * Diffusion;
        }
    }
}
