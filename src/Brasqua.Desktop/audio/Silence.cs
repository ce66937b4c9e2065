namespace Brasqua.Desktop;

/// <summary>What the game plays into on a computer without a sound card.</summary>
internal sealed class Silence : IAudioOutput
{
    public bool MusicMuted { get; set; }

    public void PlayEffect(Sound sound)
    {
    }

    public void PlayMusic(Sound sound, bool loop)
    {
    }

    public void StopMusic()
    {
    }
}
