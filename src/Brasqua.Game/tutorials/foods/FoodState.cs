namespace Brasqua.Game.Tutorials;

/// <summary>One hint of a food tutorial. Its place in the table is the step of the host's action.</summary>
/// <param name="AfterCooking">The steps whose machines must have had their work time before it shows.</param>
public sealed record FoodState(params int[] AfterCooking)
{
    /// <summary>Game seconds to wait beyond that.</summary>
    public float Margin { get; init; }

    /// <summary>Time stands still while it shows.</summary>
    public bool Freezes { get; init; }
}
