namespace Brasqua.Engine;

/// <summary>Plays every track of a score into one room and brings the result to the score's loudness.</summary>
internal static class ScoreMixer
{
    /// <summary>In decibels. Leaves space for the sounds that play at the same time.</summary>
    private const float PeakCeiling = -4;

    private const float InaudibleBelowPeak = -54;
    private const float FadeSeconds = 0.01f;

    public static Waveform Mix(Score score, IReadOnlyDictionary<string, InstrumentLayer[]> instruments)
    {
        var placed = Arrange(score, instruments).ToList();
        if (placed.Count == 0)
            throw new FormatException("There are no notes.");

        var loopFrames = Waveform.FramesIn(score.Loop ? score.SecondsAt(new Harmony(score).Steps) : 0);
        var frames = Math.Max(loopFrames, placed.Max(note => note.Frame + note.Samples.Length)) + Room.TailFrames;
        float[] left = new float[frames], right = new float[frames];
        foreach (var (samples, frame, gain, pan) in placed)
        {
            var angle = (pan + 1) * MathF.PI / 4;
            Signal.Add(samples, gain * MathF.Cos(angle), left.AsSpan(frame));
            Signal.Add(samples, gain * MathF.Sin(angle), right.AsSpan(frame));
        }

        var mix = Room.Reverberate(left, right, score.Room);
        var wave = new Waveform(score.Loop ? WrapTail(mix, loopFrames) : TrimTail(mix), score.Loop);
        var correction = Math.Min(score.Loudness - wave.MeasureLoudness(), PeakCeiling - wave.MeasurePeak());
        Signal.Scale(wave.Samples, Decibels.ToGain(correction));
        return wave;
    }

    private static IEnumerable<(float[] Samples, int Frame, float Gain, float Pan)> Arrange(
        Score score, IReadOnlyDictionary<string, InstrumentLayer[]> instruments)
    {
        foreach (var track in score.Tracks)
        {
            if (!instruments.TryGetValue(track.Play, out var layers))
                throw new FormatException($"There is no instrument \"{track.Play}\".");

            // A tune has hundreds of notes but few different ones, which is what makes it quick to render.
            var rendered = new Dictionary<string, float[]>();
            foreach (var note in TrackReader.Read(score, track))
            {
                var key = $"{string.Join('>', note.Pitches)}/{note.Syllable}:{note.Seconds:F3}";
                if (!rendered.TryGetValue(key, out var samples))
                    rendered[key] = samples = NoteRenderer.Render(layers, note);

                yield return (samples, Waveform.FramesIn(note.Start), Decibels.ToGain(note.Volume), track.Pan);
            }
        }
    }

    /// <summary>What still rings at the end is heard over the beginning, as it would be the second time round.</summary>
    private static float[] WrapTail(float[] mix, int frames)
    {
        var loop = mix[..(frames * Waveform.Channels)];
        for (var start = loop.Length; start < mix.Length; start += loop.Length)
            Signal.Add(mix.AsSpan(start, Math.Min(loop.Length, mix.Length - start)), 1, loop);
        return loop;
    }

    private static float[] TrimTail(float[] mix)
    {
        var floor = Signal.Peak(mix) * Decibels.ToGain(InaudibleBelowPeak);
        var frames = Array.FindLastIndex(mix, sample => Math.Abs(sample) >= floor) / Waveform.Channels + 1;
        var trimmed = mix[..(frames * Waveform.Channels)];
        var fade = Math.Min(trimmed.Length, Waveform.FramesIn(FadeSeconds) * Waveform.Channels);
        for (var i = 0; i < fade; i++)
            trimmed[^(i + 1)] *= (float)i / fade;
        return trimmed;
    }
}
