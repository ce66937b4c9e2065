/*
 * Turns requests for sound into calls on the world's audio, subject to two switches that are
 * stored in the preferences and mirrored in mute flags. Music starts through StartMusic, which
 * remembers the request even when muted, so that switching music back on can take it up again.
 * Effects are checked against their flag and not remembered.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

/// <summary>Plays all music and effects, and keeps the player's two switches.</summary>
public sealed class AudioController : Component, IEffectSounds
{
    private const string MusicKey = "music_audio";
    private const string SfxKey = "sfx_audio";

    private static readonly Sound tapNoneClip = "ui/tap_none";
    private static readonly Sound HalloweenBGM = "music/season";

    /// <summary>
    /// The latest request, seasonal music included, whereas lastMusic holds only what PlayMusic was
    /// given.
    /// </summary>
    private (Sound? Clip, bool Loops) music;

    public static AudioController instance => Singleton.Get<AudioController>();

    public bool isSfxMute { get; private set; }
    public bool isMusicMute { get; private set; }
    public Sound? lastMusic { get; private set; }

    public bool Music
    {
        // A missing key reads as 1, so music is on until the player turns it off.
        get => Prefs.GetInt(MusicKey, 1) == 1;
        set
        {
            Prefs.SetInt(MusicKey, value ? 1 : 0);
            isMusicMute = !value;
            // Repeats the remembered request under the new flag: music stops when switched off,
            // and the clip starts when switched on.
            StartMusic(music.Clip, music.Loops);
        }
    }

    public bool SFX
    {
        get => Prefs.GetInt(SfxKey, 1) == 1;
        set
        {
            Prefs.SetInt(SfxKey, value ? 1 : 0);
            isSfxMute = !value;
        }
    }

    public void PlaySfx(Sound? clip)
    {
        if (!isSfxMute && clip != null)
            World.Audio.PlayEffect(clip);
    }

    public void PlayMusic(Sound? clip, bool isLoop) => StartMusic(lastMusic = clip, isLoop);

    /// <summary>The sound of a tap that does nothing.</summary>
    public void PlayTapNone() => PlaySfx(tapNoneClip);

    /// <summary>The season's music, until <see cref="PlayLast"/> brings back what it interrupted.</summary>
    public void PlayHalloween() => StartMusic(HalloweenBGM, loops: true);

    /// <summary>
    /// Loops even a clip that was first asked for without looping.
    /// </summary>
    public void PlayLast() => PlayMusic(lastMusic, isLoop: true);

    /// <summary>
    /// Leaves the player's stored switch and the remembered clip alone, unlike the Music setter.
    /// </summary>
    public void PauseMusic() => World.Audio.MusicMuted = true;

    public void UnPauseMusic() => World.Audio.MusicMuted = false;

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            return;
        (isMusicMute, isSfxMute) = (!Music, !SFX);
        Node.KeepAcrossScenes();
    }

    private void StartMusic(Sound? clip, bool loops)
    {
        music = (clip, loops);
        if (isMusicMute || clip is null)
            World.Audio.StopMusic();
        else
            World.Audio.PlayMusic(clip, loops);
    }
}
