namespace Brasqua.Game.Core;

/// <summary>Plays an effect through the <see cref="AudioController"/>. Silent in a world that has none.</summary>
public static class Sfx
{
    public static void Play(Sound? clip) => Singleton.Find<AudioController>()?.PlaySfx(clip);
}
