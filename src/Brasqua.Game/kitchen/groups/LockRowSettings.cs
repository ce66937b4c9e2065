/*
 * Adds the locks that `CroissantMachineSpriteController` hides by units owned.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Rows with a lock for each member")]
public sealed record LockRowSettings : GroupSettings
{
    [Desc("A `Decor` lock for each member")]
    public string[] Locks { get; init; } = [];
}
