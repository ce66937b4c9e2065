namespace Brasqua.Engine;

/// <summary>The loudspeaker: any number of effects at once, over one piece of music.</summary>
public interface IAudioOutput
{
    /// <summary>Silences the music without losing its place.</summary>
    bool MusicMuted { get; set; }

    void PlayEffect(Sound sound);

    /// <summary>Starts the piece from its beginning, in place of what is playing.</summary>
    void PlayMusic(Sound sound, bool loop);

    void StopMusic();
}
