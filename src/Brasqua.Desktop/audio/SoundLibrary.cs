using Microsoft.Extensions.Logging;

namespace Brasqua.Desktop;

/// <summary>Synthesises sounds off the main thread. It keeps every effect, and the tunes that were played last.</summary>
public sealed class SoundLibrary(ContentFolder content, ILogger log)
{
    /// <summary>A tune takes some 20 MB, and play goes back and forth between the map's and a restaurant's.</summary>
    private const int TunesKept = 3;

    private readonly Dictionary<Sound, Task<Waveform>> waveforms = [];
    private readonly List<Sound> recentTunes = [];

    /// <summary>Makes the effects one after another, so that none is late the first time it is played.</summary>
    public void PrepareEffects()
    {
        var previous = Task.CompletedTask;
        foreach (var sound in Synthesiser.Sounds(content).Where(sound => !IsTune(sound)))
            previous = waveforms[sound] = previous.ContinueWith(_ => Render(sound), TaskScheduler.Default);
    }

    public Task<Waveform> WaveformOf(Sound sound)
    {
        if (IsTune(sound))
        {
            recentTunes.Remove(sound);
            recentTunes.Add(sound);
            if (recentTunes.Count > TunesKept)
            {
                waveforms.Remove(recentTunes[0]);
                recentTunes.RemoveAt(0);
            }
        }

        if (!waveforms.TryGetValue(sound, out var waveform))
            waveforms[sound] = waveform = Task.Run(() => Render(sound));
        return waveform;
    }

    private static bool IsTune(Sound sound) => sound.Name.StartsWith("music/", StringComparison.Ordinal);

    private Waveform Render(Sound sound)
    {
        try
        {
            return Synthesiser.Render(content, sound);
        }
        catch (ContentException error)
        {
            log.LogError(error, "The sound {Sound} cannot be played.", sound.Name);
            return new([], loops: false);
        }
    }
}
