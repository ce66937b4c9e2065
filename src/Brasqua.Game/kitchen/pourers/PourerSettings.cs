namespace Brasqua.Game.Kitchen;

public sealed record PourerSettings : MachineSettings
{
    /// <summary>Where the pourer goes, from the cup, in place of its class's own offset.</summary>
    public Vector2? Pour { get; init; }
}
