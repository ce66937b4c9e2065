/*
 * Shows a hint with an upgrade button whose tap runs the level card's own upgrade, of the machine
 * if it can be upgraded and of the ingredient otherwise, and then closes.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

[StaysOnBack("A hint at the level's card that ends at the player's tap.")]
public sealed class UpgradeHelperController : PlayHelper
{
    public void OnClickUpgrade()
    {
        var panel = World.Find<DetailPanelController>();
        if (LevelSelectHelper.CanUpgradeMachine())
            panel?.OnClickMachineUpgrade();
        else
            panel?.OnClickIngredientUpgrade();
        // Reached even when no card is found and no upgrade was asked for.
        Close();
    }

    protected override Node Build() => Advice(
        "helper_upgrade",
        Kit.Icon(RestaurantArt.Named("tab_machines"), 240),
        Kit.TextButton("upgrade", Kit.Text("upgrade_button"), OnClickUpgrade));
}
