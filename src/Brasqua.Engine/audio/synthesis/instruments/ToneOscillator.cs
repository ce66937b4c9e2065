namespace Brasqua.Engine;

/// <summary>A steady wave: a pipe, a reed, or one partial of a bell.</summary>
internal sealed class ToneOscillator(Wavetable wave, float? brightness) : IOscillator
{
    private readonly ResonantFilter filter = new();

    public void Fill(float[] block, float hertz, float level, float progress)
    {
        wave.Fill(block, hertz);
        if (brightness is { } overtone)
            filter.LowPass(block, hertz * float.Lerp(1, overtone, level));
    }
}
