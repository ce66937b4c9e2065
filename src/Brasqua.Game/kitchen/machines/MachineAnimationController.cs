namespace Brasqua.Game.Kitchen;

/// <summary>Plays a machine's clips on a rig of its own.</summary>
public class MachineAnimationController
{
    public const string Idle = "idle";

    private readonly ClipPlayer player;

    public MachineAnimationController(ClipPlayer player)
    {
        this.player = player;
        if (player.Has(Idle))
            player.Play(Idle, loop: true);
    }

    public string currentAnim => player.Current?.Name ?? "";

    public bool IsPaused => player.Paused;

    /// <summary>Shows at once. A rig without skins stays as it is.</summary>
    public void SetMachineSkin(string skinName)
    {
        if (player is Rig { Definition.Skins: not [""] } rig)
            rig.Skin = skinName;
    }

    public void PlayAnimation(string anim, bool isLoop, float timeScale = 1) =>
        player.Play(anim, Loops(isLoop), timeScale);

    public void Play(Cue? cue, float timeScale = 1)
    {
        if (cue is var (clip, loops))
            PlayAnimation(clip, loops, timeScale);
    }

    public void Pause() => player.Paused = true;

    public void Resume() => player.Paused = false;

    /// <summary>Null leaves it to the clip.</summary>
    protected virtual bool? Loops(bool asked) => asked;
}
