namespace Brasqua.Game.Kitchen;

public sealed record BingsuSettings : MachineSettings
{
    /// <summary>The machine fills, and shows, only the first of its plates.</summary>
    public bool IsChapter2 { get; init; }
}
