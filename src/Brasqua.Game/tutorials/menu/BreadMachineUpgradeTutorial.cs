/*
 * Strings together the buying steps of UpgradeLesson, the opening of the parcel and a last row
 * chosen by the gold that is left. MenuChain reads the rows one by one, so each lookup sees what
 * the earlier taps have done.
 */
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>Upgrades the toaster and unpacks it; then the plates if the gold still does, or back to the levels.</summary>
public sealed class BreadMachineUpgradeTutorial : UpgradeLesson
{
    private readonly MachineUpgradeController tab;

    private BreadMachineUpgradeTutorial(MachineUpgradeController tab)
        : base(tab, Toaster) => this.tab = tab;

    protected override bool HoldsBack => false;

    public static void Spawn(MachineUpgradeController tab) => World.Spawn(new BreadMachineUpgradeTutorial(tab));

    protected override IEnumerable<MenuStep> Steps()
    {
        foreach (var step in Buying("toaster", firstDelay: 0, claimDelay: 1))
            yield return step;

        var parcel = World.Find<ItemDeliveredPanelController>();
        yield return new(5.2f, "tut_menu_open", () => parcel?.Node.FindChild("open"), () => parcel?.OnClickOpen())
        {
            Watch = () => parcel?.Node.FindChild("mouth"),
        };

        var panel = World.Find<DetailPanelController>()!;
        // Asked after the toaster is paid for, so the plates' price is held against the remaining
        // gold.
        yield return IsDue(Plates)
            ? new(3, "", HandOver)
            : new(3.2f, "tut_menu_lobby", () => panel.levelsTab.Node, panel.OnClickLevelSelect);
    }

    /// <summary>
    /// Starts the plates' lesson when its subject is asked for; the null then ends this chain
    /// without a hint.
    /// </summary>
    private Node? HandOver()
    {
        PlateUpgradeTutorial.Spawn(tab);
        return null;
    }
}
