namespace Brasqua.Desktop;

/// <summary>Sums whatever is playing. The game calls it on the main thread, and the sound card reads it on its own.</summary>
public sealed class Mixer(Func<Sound, Task<Waveform>> waveformOf) : IAudioOutput
{
    private const int MostEffects = 24;

    /// <summary>Above this level the sum is bent softly, so that many effects at once never clip.</summary>
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> effects = [];
    private readonly List<Voice> music = [];

    public bool MusicMuted { get; set; }

    public void PlayEffect(Sound sound)
    {
        var waveform = waveformOf(sound);
        lock (gate)
        {
            // Copies that start together would only be one louder sound.
            if (effects.Count < MostEffects && !effects.Exists(voice => voice.Source == waveform && voice.Position == 0))
                effects.Add(new(waveform, loops: false));
        }
    }

    public void PlayMusic(Sound sound, bool loop)
    {
        var waveform = waveformOf(sound);
        StopMusic();
        lock (gate)
            music.Add(new(waveform, loop));
    }

    public void StopMusic()
    {
        lock (gate)
            music.ForEach(voice => voice.Stopping = true);
    }

    /// <summary>Writes the next samples, left and right in turn.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            Mix(effects, output, muted: false);
            Mix(music, output, MusicMuted);
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private static void Mix(List<Voice> voices, Span<float> output, bool muted)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(output, muted))
                voices.RemoveAt(i);
        }
    }
}
