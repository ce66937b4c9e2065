namespace Brasqua.Game.Kitchen;

public sealed record EventOvenSettings : MachineSettings
{
    /// <summary>The dishes that it takes. In a rig of its own, the first wears skin "1", the second "2".</summary>
    public required int[] CookableFoodIds { get; init; }
}
