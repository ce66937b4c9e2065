namespace Brasqua.Engine;

/// <summary>One cycle of a wave with the power of a plain sine, without the overtones that would alias.</summary>
internal sealed class Wavetable
{
    public const float HighestHertz = 14000;

    private const int Size = 512;

    private readonly float[] cycle = new float[Size + 1];
    private double phase;

    public Wavetable(float[] harmonics, float hertz)
    {
        var audible = Math.Min(harmonics.Length, (int)(HighestHertz / hertz));
        var norm = MathF.Sqrt(Signal.Energy(harmonics));
        for (var n = 0; n < audible; n++)
        {
            for (var i = 0; i <= Size; i++)
                cycle[i] += harmonics[n] / norm * MathF.Sin(MathF.Tau * (n + 1) * i / Size);
        }
    }

    /// <summary>Goes on from where the last block ended.</summary>
    public void Fill(float[] block, float hertz)
    {
        var stride = (double)hertz * Size / Waveform.SampleRate;
        for (var i = 0; i < block.Length; i++)
        {
            var index = (int)phase;
            block[i] = cycle[index] + (cycle[index + 1] - cycle[index]) * (float)(phase - index);
            phase += stride;
            while (phase >= Size)
                phase -= Size;
        }
    }
}
