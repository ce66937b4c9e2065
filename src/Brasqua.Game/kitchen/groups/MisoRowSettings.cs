namespace Brasqua.Game.Kitchen;

public sealed record MisoRowSettings : GroupSettings
{
    public string[] Plates { get; init; } = [];
}
