namespace Brasqua.Game.Kitchen;

public sealed record MachineSounds
{
    /// <summary>When cooking starts.</summary>
    public Sound? Process { get; init; } = KitchenSounds.Process;

    public Sound? Complete { get; init; } = KitchenSounds.Complete;

    public Sound? Burn { get; init; } = KitchenSounds.Burn;

    /// <summary>When an ingredient is accepted.</summary>
    public Sound? Working { get; init; } = KitchenSounds.Working;
}
