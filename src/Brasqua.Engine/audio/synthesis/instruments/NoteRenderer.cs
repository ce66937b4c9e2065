/*
 * Sums the layers of an instrument into one single-channel buffer for one note. Render sizes the
 * buffer for the longest layer, and AddLayer then drives one oscillator per layer, block by block,
 * with the pitch, level and progress of the moment. Blocks and Envelope both take the note's end
 * from Held, so that the buffer lasts until the fade is over.
 */
namespace Brasqua.Engine;

/// <summary>Plays one note on one instrument.</summary>
internal static class NoteRenderer
{
    /// <summary>Pitch and envelope are worked out once for this many samples.</summary>
    private const int BlockSize = 32;

    /// <summary>A note that rings out is followed for this many decay times, which is down to about -50 dB.</summary>
    private const float RingDecays = 6;

    private const float ShortestRelease = 0.01f;
    private const float VibratoOnset = 0.25f;

    public static float[] Render(InstrumentLayer[] layers, Note note)
    {
        var samples = new float[layers.Max(layer => Blocks(layer, note)) * BlockSize];
        // The seed depends on the first pitch and the layer alone, so a note's noise is repeatable
        // while its layers differ: pitch 60 on three layers gives 180, 181 and 182.
        for (var i = 0; i < layers.Length; i++)
            AddLayer(layers[i], note, new Random(Seed: note.Pitches[0] * layers.Length + i), samples);
        return samples;
    }

    private static void AddLayer(InstrumentLayer layer, Note note, Random random, float[] samples)
    {
        // The top of the glide decides how many overtones a wavetable may hold; a layer whose
        // fundamental is already too high stays silent.
        var highest = layer.Hertz ?? Pitch.Hertz(note.Pitches.Max()) * layer.Ratio;
        if (highest > Wavetable.HighestHertz)
            return;

        IOscillator oscillator = layer.Source switch
        {
            LayerSource.String => new StringOscillator(new Wavetable(layer.Harmonics, highest)),
            LayerSource.Noise => new NoiseOscillator(layer, random),
            LayerSource.Voice => new VoiceOscillator(layer, note.Syllable, highest, random),
            _ => new ToneOscillator(new Wavetable(layer.Harmonics, highest), layer.Brightness),
        };

        var block = new float[BlockSize];
        var end = Blocks(layer, note) * BlockSize;
        var gain = 0f;
        for (var start = 0; start < end; start += BlockSize)
        {
            // This is the time at the block's end, where the gain ramp below arrives.
            var time = (float)(start + BlockSize) / Waveform.SampleRate;
            var progress = Math.Min(1, time / note.Seconds);
            var wobble = MathF.Sin(MathF.Tau * layer.Rate * time);
            var level = Envelope(layer, note, time);
            var detune = layer.Bend * MathF.Exp(-time / layer.BendTime)
                + layer.Vibrato * wobble * Math.Min(1, time / VibratoOnset);
            var hertz = (layer.Hertz ?? Pitch.Hertz(Glide(note.Pitches, progress)) * layer.Ratio) * Pitch.Ratio(detune);
            oscillator.Fill(block, hertz, level, progress);

            // The gain runs in a straight line from the last block's value, since a jump every 32
            // samples would be heard. A Tremolo of 0.5 swings the factor between 1 and 0.5.
            var slope = (layer.Gain * level * (1 - layer.Tremolo * (1 - wobble) / 2) - gain) / BlockSize;
            for (var i = 0; i < BlockSize; i++, gain += slope)
                samples[start + i] += block[i] * gain;
        }
    }

    /// <summary>
    /// The extra block covers the remainder: 1.01 seconds are 44541 frames, or 1391 whole blocks
    /// and a part, so 1392.
    /// </summary>
    private static int Blocks(InstrumentLayer layer, Note note) =>
        Waveform.FramesIn(Held(layer, note) + (layer.Release ?? ShortestRelease)) / BlockSize + 1;

    /// <summary>
    /// A layer that decays and has no Release ignores the written length: a Decay of 0.5 rings for
    /// 3 seconds after the attack.
    /// </summary>
    private static float Held(InstrumentLayer layer, Note note) =>
        layer.Release is null && float.IsFinite(layer.Decay) ? layer.Attack + layer.Decay * RingDecays : note.Seconds;

    private static float Envelope(InstrumentLayer layer, Note note, float time)
    {
        var rise = Smooth(time / layer.Attack);
        // An infinite Decay makes the exponent zero, which holds the level at 1 whatever Sustain
        // says.
        var decay = float.Lerp(layer.Sustain, 1, MathF.Exp(-Math.Max(0, time - layer.Attack) / layer.Decay));
        var fade = 1 - Math.Clamp((time - Held(layer, note)) / (layer.Release ?? ShortestRelease), 0, 1);
        return rise * decay * fade * fade;
    }

    /// <summary>
    /// Three pitches at progress 0.75 give position 1.5, halfway from the second to the third. At
    /// progress 1 the Min keeps the upper index inside the array.
    /// </summary>
    private static float Glide(int[] pitches, float progress)
    {
        var position = progress * (pitches.Length - 1);
        var from = (int)position;
        return float.Lerp(pitches[from], pitches[Math.Min(from + 1, pitches.Length - 1)], Smooth(position - from));
    }

    private static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
