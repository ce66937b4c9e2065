namespace Brasqua.Game.Menu;

/// <summary>One figure that upgrades improve.</summary>
public sealed record UpgradeStat(string Icon, string TextKey, Func<int, string> AtLevel);
