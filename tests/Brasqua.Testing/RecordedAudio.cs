/*
 * Keeps the effects in the order played, but only the latest music, which is null once stopped.
 * Checked runs before either is recorded, so a sound without its JSON file throws and leaves the
 * record unchanged.
 */
namespace Brasqua.Testing;

/// <summary>Writes down what would be heard, and refuses sounds that have no score.</summary>
public sealed class RecordedAudio(ContentFolder content) : IAudioOutput
{
    public List<string> Effects { get; } = [];
    public string? Music { get; private set; }
    public bool MusicMuted { get; set; }

    public void PlayEffect(Sound sound) => Effects.Add(Checked(sound));

    public void PlayMusic(Sound sound, bool loop) => Music = Checked(sound);

    public void StopMusic() => Music = null;

    private string Checked(Sound sound) => content.Cached(sound.Name, static (folder, name) =>
        folder.Exists($"sounds/{name}.json") ? new Sound(name) : throw new ContentException($"There is no sound '{name}'.")).Name;
}
