namespace Brasqua.Game.Kitchen;

/// <summary>The chocolate shop's ice-cream machine.</summary>
public sealed class R1402IcecreamMachine() : BatchCooker(BatchStyle.Default with
{
    Skin = SkinSource.None,
    Working = Cue.Once("animation"),
    Done = null,
    HidesWhenLocked = true,
});
