namespace Brasqua.Desktop;

/// <summary>A sound that is playing. It stays silent, at its beginning, until its samples are ready.</summary>
internal sealed class Voice(Task<Waveform> waveform, bool loops)
{
    /// <summary>Muting or stopping takes a tenth of a second, because a sudden cut would click.</summary>
    private const float FadePerSample = 10f / (Waveform.SampleRate * Waveform.Channels);

    private float gain = 1;

    public Task<Waveform> Source => waveform;
    public int Position { get; private set; }
    public bool Stopping { get; set; }

    /// <summary>Adds its next samples to the output, and returns whether any are left.</summary>
    public bool AddTo(Span<float> output, bool muted)
    {
        var wantedGain = muted || Stopping ? 0 : 1;
        if (Position == 0)
            gain = wantedGain;
        if (!waveform.IsCompletedSuccessfully)
            return !waveform.IsCompleted && !Stopping;

        var samples = waveform.Result.Samples;
        for (var i = 0; i < output.Length; i++)
        {
            if (Position == samples.Length)
            {
                if (!loops || samples.Length == 0)
                    return false;
                Position = 0;
            }

            gain += Math.Clamp(wantedGain - gain, -FadePerSample, FadePerSample);
            output[i] += samples[Position++] * gain;
        }

        return !Stopping || gain > 0;
    }
}
