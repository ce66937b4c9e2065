using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>Shows the one delivery that may be finished for nothing.</summary>
public sealed class DeliveredTimeTutorialPanel(MachineUpgradeController tab) : MenuChain(tab.Node)
{
    protected override IEnumerable<MenuStep> Steps() =>
        [new(1, "tut_menu_free_finish", () => tab.Node.FindChild("free finish"), tab.OnClickFreeFinishBtn)];
}
