/*
 * Links the menu's panels to their lessons and keeps no state: a call spawns a chain, directly or
 * through a Spawn that may check first whether there is anything to teach, and LeavePlayButton
 * cancels one.
 */
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>The lessons of the menu's panels.</summary>
public sealed class MenuLessons : IMenuLessons
{
    /// <summary>
    /// Searches the world instead of keeping a flag, so no one has to reset it when the chain ends
    /// early.
    /// </summary>
    public bool IsTeachingReplay => World.Find<Level6_2TutorialPanel>() != null;

    public void PiggyBank() => PiggyBankTutorial.Spawn();

    public void LevelMap(DetailPanelController panel) => ToolPanelTutorial.Spawn(panel);

    public void Replay(LevelSelectorController selector) => World.Spawn(new Level6_2TutorialPanel(selector));

    public void LeavePlayButton() => PlayBtnTutorialPanel.Cancel();

    public void MachineUpgrade(MachineUpgradeController tab)
    {
        // At most one lesson starts here. If both are due the toaster goes first, and its last
        // step starts the plates.
        if (UpgradeLesson.IsDue(UpgradeLesson.Toaster))
            BreadMachineUpgradeTutorial.Spawn(tab);
        else if (UpgradeLesson.IsDue(UpgradeLesson.Plates))
            PlateUpgradeTutorial.Spawn(tab);
    }

    public void FreeDelivery(MachineUpgradeController tab) => World.Spawn(new DeliveredTimeTutorialPanel(tab));

    public void Booster(Node button, bool isOwned, Action onClick) => ItemSelectTutorialPanel.Spawn(button, isOwned, onClick);

    public void IceCreamClaim(IceCreamController truck) => World.Spawn(new IceCreamClaimTutorial(truck));

    public void KeyBox(KeyBoxBtnController box) => MysteryBoxTutorialPanel.Spawn(box);
}
