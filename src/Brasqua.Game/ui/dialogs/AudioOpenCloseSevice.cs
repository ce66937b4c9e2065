namespace Brasqua.Game.Ui;

/// <summary>The sounds with which a panel comes and goes.</summary>
public sealed class AudioOpenCloseSevice : Component
{
    public Sound? openSevice { get; set; } = "ui/open";
    public Sound? closeSevice { get; set; } = "ui/close";

    public void OpenSeviceAudio() => IEffectSounds.Play(openSevice);

    public void CloseSeviceAudio() => IEffectSounds.Play(closeSevice);
}
