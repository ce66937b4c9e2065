namespace Brasqua.Game.Kitchen;

public sealed record LockRowSettings : GroupSettings
{
    public string[] Locks { get; init; } = [];
}
