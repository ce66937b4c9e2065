namespace Brasqua.Game.Kitchen;

/// <summary>The chocolate shop's ice-cream machine.</summary>
[Desc("Started by a tap; hidden while locked")]
public sealed class R1402IcecreamMachine() : BatchCooker(BatchStyle.Default with
{
    Skin = SkinSource.None,
    Working = Cue.Once("animation"),
    Done = null,
    HidesWhenLocked = true,
});
