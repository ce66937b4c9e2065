using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>Upgrades the plates, and leaves the parcel for the player to open.</summary>
public sealed class PlateUpgradeTutorial(MachineUpgradeController tab) : UpgradeLesson(tab, Plates)
{
    public static void Spawn(MachineUpgradeController tab) => World.Spawn(new PlateUpgradeTutorial(tab));

    protected override IEnumerable<MenuStep> Steps() => Buying("plates", firstDelay: 1, claimDelay: 0.5f);
}
