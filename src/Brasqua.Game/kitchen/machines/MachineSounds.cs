namespace Brasqua.Game.Kitchen;

public sealed record MachineSounds
{
    /// <summary>When cooking starts. For a class that has only one sound then, it replaces <see cref="Working"/>.</summary>
    public Sound? Process { get; init; }

    public Sound? Complete { get; init; } = KitchenSounds.Complete;

    public Sound? Burn { get; init; } = KitchenSounds.Burn;

    /// <summary>When an ingredient is accepted.</summary>
    public Sound? Working { get; init; } = KitchenSounds.Working;
}
