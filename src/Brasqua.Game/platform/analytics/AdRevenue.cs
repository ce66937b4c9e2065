namespace Brasqua.Game.Platform;

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Unit, string? Placement);
