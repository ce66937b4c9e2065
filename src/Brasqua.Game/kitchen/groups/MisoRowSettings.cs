/*
 * Adds plates that `MultiMisoMachine` shows by its machines' count.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Rows of soup machines")]
public sealed record MisoRowSettings : GroupSettings
{
    [Desc("The plates that its machines serve onto")]
    public string[] Plates { get; init; } = [];
}
