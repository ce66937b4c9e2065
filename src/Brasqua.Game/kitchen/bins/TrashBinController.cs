using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>The bin of nearly every restaurant. It rattles when tapped.</summary>
[Desc("Every kitchen has one: `rest` is it closed, `busy` open. Without pictures it is the shared bin")]
public sealed class TrashBinController : TrashBin
{
    public override void OnSelect(Finger finger) => Sfx.Play(KitchenSounds.TapTrash);
}
