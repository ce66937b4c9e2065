/*
 * Pairs two kinds of grill machine with their locks for `GrillMachineController`.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Locks of a grill")]
public sealed record GrillSettings : StationSettings
{
    /// <summary>
    /// The first machine's `id` gives the count for the row; if the list is empty, its locks are
    /// left as they are.
    /// </summary>
    [Desc("The sausage machines whose locks it shows")]
    public string[] SausageMachines { get; init; } = [];

    [Desc("A `Decor` lock for each sausage machine")]
    public string[] SausageLocks { get; init; } = [];

    [Desc("The steak machines whose locks it shows")]
    public string[] SteakMachines { get; init; } = [];

    [Desc("A `Decor` lock for each steak machine")]
    public string[] SteakLocks { get; init; } = [];
}
