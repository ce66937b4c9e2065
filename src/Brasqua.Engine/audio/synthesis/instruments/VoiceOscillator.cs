/*
 * Sings one note of one layer. Fill makes a buzz, mixes it with noise, sends the mixture through
 * three band filters tuned to the mouth, and adds the result to a muffled copy of the buzz. The
 * filters, the wavetable's phase and the drift carry over between calls, so an instance belongs to
 * one note and takes its blocks in order.
 */
namespace Brasqua.Engine;

/// <summary>A buzz and a breath, through a mouth that moves along the letters of a syllable.</summary>
internal sealed class VoiceOscillator(InstrumentLayer layer, string syllable, float highest, Random random) : IOscillator
{
    private const float ChestGain = 0.25f;
    private const float Unsteadiness = 0.012f;

    private static readonly float[] Buzz = [.. Enumerable.Range(1, 36).Select(n => 1f / n)];
    private static readonly Vector3 FormantGains = new(1.6f, 1.8f, 1.1f);
    private static readonly Vector3 FormantResonances = new(3.5f, 7, 10);

    /// <summary>
    /// A note without a syllable is sung on "a".
    /// </summary>
    private readonly Mouth[] mouths = [.. syllable.DefaultIfEmpty('a').Select(Mouth.Of)];
    private readonly Wavetable cords = new(Buzz, highest);
    private readonly ResonantFilter chest = new();
    private readonly ResonantFilter[] formants = [new(), new(), new()];
    private float[] source = [];
    private float[] ringing = [];
    private float drift;

    public void Fill(float[] block, float hertz, float level, float progress)
    {
        Array.Resize(ref source, block.Length);
        Array.Resize(ref ringing, block.Length);

        // With three letters, progress 0.25 gives position 0.5, a mouth halfway between the first
        // two.
        var position = progress * (mouths.Length - 1);
        var letter = (int)position;
        var mouth = Mouth.Lerp(mouths[letter], mouths[Math.Min(letter + 1, mouths.Length - 1)], position - letter);

        // A perfectly steady pitch is what makes a voice sound like an organ.
        drift = drift * 0.9f + (random.NextSingle() - 0.5f) * Unsteadiness;
        // The drift cannot pass 0.006 / (1 - 0.9) = 0.06, so the pitch strays by 6% at the utmost.
        cords.Fill(block, hertz * (1 + drift));
        Signal.Scale(block, mouth.Voiced);
        var air = float.Lerp(0.6f, layer.Breath, mouth.Voiced);
        for (var i = 0; i < block.Length; i++)
            source[i] = block[i] + (random.NextSingle() * 2 - 1) * air;

        chest.LowPass(block, hertz * 1.5f);
        Signal.Scale(block, ChestGain);
        for (var n = 0; n < formants.Length; n++)
        {
            // The filter overwrites its input, so each formant starts from a fresh copy.
            source.CopyTo(ringing, 0);
            formants[n].BandPass(ringing, mouth.Formants[n] * layer.Throat, FormantResonances[n]);
            Signal.Add(ringing, FormantGains[n] * mouth.Open, block);
        }
    }
}
