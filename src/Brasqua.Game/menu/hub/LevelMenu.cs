/*
 * Turns what happens in a level into achievement progress, and sends its item messages and energy
 * requests to the panels that answer them. It keeps no state of its own.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using static Brasqua.Game.Menu.AchivementID;

namespace Brasqua.Game.Menu;

/// <summary>The achievements that a level counts towards, and the menu's panels that it opens.</summary>
public sealed class LevelMenu : ILevelMenu
{
    private static AchivementController Achievements => AchivementController.Instance;

    public void Combo(int combo) => Achievements.OnDoCombo(combo);

    public void DishServed(int foodId) => Achievements.OnServeFood(foodId);

    public void CustomerServed() => Achievements.AddAchivementProgress(Achivement_15, 1);

    public void Won(IEnumerable<int> itemsUsed)
    {
        Achievements.OnWinUseItems(itemsUsed);
        Achievements.AddAchivementProgress(Achivement_2, 1);
    }

    /// <summary>
    /// Reports to the same achievement as a win, but with 0 where a win gives 1.
    /// </summary>
    public void Lost() => Achievements.AddAchivementProgress(Achivement_2, 0);

    public void ShowItemMessage(string message) => ItemMessagePanel.Show(message);

    /// <summary>
    /// False means that no energy was left and the energy panel has been opened, so the caller must
    /// not start the level. Unlimited energy gives true and takes nothing.
    /// </summary>
    public bool TrySpendEnergy() => EnergyPanelController.TrySpendInLevel();
}
