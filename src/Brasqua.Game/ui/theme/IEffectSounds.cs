namespace Brasqua.Game.Ui;

/// <summary>
/// What plays the game's sound effects, for the kit's own: a click, a panel coming and going, a tip. The game's audio
/// is the one.
/// </summary>
public interface IEffectSounds
{
    void PlaySfx(Sound? clip);

    /// <summary>Plays through the world's effects. Silent in a world that has none.</summary>
    static void Play(Sound? clip) => World.Find<IEffectSounds>()?.PlaySfx(clip);
}
