/*
 * Filters blocks in place, computing a low and a band output together, of which LowPass and
 * BandPass each keep one. The two states carry over from block to block, so each signal needs its
 * own instance.
 */
namespace Brasqua.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class ResonantFilter
{
    private const float Flat = 0.707f;

    private float bandState;
    private float lowState;

    public void LowPass(float[] block, float hertz) => Run(block, hertz, Flat, lowGain: 1, bandGain: 0);

    /// <summary>
    /// The raw band peaks at the resonance, so dividing by it brings the centre back to a gain of
    /// 1.
    /// </summary>
    public void BandPass(float[] block, float hertz, float resonance) =>
        Run(block, hertz, resonance, lowGain: 0, bandGain: 1 / resonance);

    private void Run(float[] block, float hertz, float resonance, float lowGain, float bandGain)
    {
        // The tangent grows without bound towards half the sample rate, hence the cap.
        var tuning = MathF.Tan(MathF.PI * Math.Min(hertz, Wavetable.HighestHertz) / Waveform.SampleRate);
        var damping = 1 / (1 + tuning * (tuning + 1 / resonance));
        for (var i = 0; i < block.Length; i++)
        {
            var band = damping * (bandState + tuning * (block[i] - lowState));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            block[i] = low * lowGain + band * bandGain;
        }
    }
}
