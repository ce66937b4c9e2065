namespace Brasqua.Engine;

/// <summary>A band of noise around the note's pitch, smooth like steam or in grains like hot fat.</summary>
internal sealed class NoiseOscillator(InstrumentLayer layer, Random random) : IOscillator
{
    private const float GrainDecay = 0.985f;
    private const float GrainGain = 3;

    private readonly ResonantFilter band = new();
    private readonly ResonantFilter top = new();
    private float grain;

    public void Fill(float[] block, float hertz, float level, float progress)
    {
        // A narrow band lets less through; this keeps every noise about as strong as a tone.
        var gain = MathF.Sqrt(Waveform.SampleRate * layer.Resonance / (2 * hertz));
        var chance = layer.Grains / Waveform.SampleRate;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] = (random.NextSingle() * 2 - 1) * gain;
            if (chance == 0)
                continue;

            grain = random.NextSingle() < chance ? random.NextSingle() * GrainGain : grain * GrainDecay;
            block[i] *= grain;
        }

        band.BandPass(block, hertz, layer.Resonance);
        top.LowPass(block, hertz * 2.5f);
    }
}
