namespace Brasqua.Game.Kitchen;

/// <summary>The bin of nearly every restaurant. It rattles when tapped.</summary>
public sealed class TrashBinController : TrashBin
{
    public override void OnSelect(Finger finger) => Sfx.Play(KitchenSounds.TapTrash);
}
