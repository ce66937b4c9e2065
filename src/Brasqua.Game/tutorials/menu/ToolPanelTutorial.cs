/*
 * Points at the machines' tab and opens it on the tap, for as long as the level panel is active.
 */
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>Leads to the machines' tab, where an <see cref="UpgradeLesson"/> waits.</summary>
public sealed class ToolPanelTutorial(DetailPanelController panel) : MenuChain(panel.levelSelectorController.levelSelectPanel)
{
    public static void Spawn(DetailPanelController panel)
    {
        // The same two checks decide in MenuLessons.MachineUpgrade which lesson follows, so keep
        // them in step.
        if (UpgradeLesson.IsDue(UpgradeLesson.Toaster) || UpgradeLesson.IsDue(UpgradeLesson.Plates))
            World.Spawn(new ToolPanelTutorial(panel));
    }

    protected override IEnumerable<MenuStep> Steps() =>
        [new(0.5f, "tut_menu_machines", () => panel.machinesTab.Node, panel.OnClickMachineUpgrade)];
}
