/*
 * Chooses which advice to open before a level: an upgrade the player can pay for comes first, then
 * a booster in stock. OpenHelperPanel stores the time before it checks either, so the stamp moves
 * even when no panel opens.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>Can suggest an upgrade or a booster before a level. It is switched off: Play never asks it.</summary>
public static class LevelSelectHelper
{
    public const string HELPER_TIMESTAMP = "helper_timestamp";

    private const int FIRST_HELPED_LEVEL = 7;

    private static DataController Data => DataController.instance;

    public static bool CanShowHelper() => false;

    public static void OpenHelperPanel()
    {
        Prefs.SetFloat(HELPER_TIMESTAMP, (float)TimeBase.UtcNow);
        if (CanUpgradeMachine() || CanUpgradeIngredients())
            new UpgradeHelperController().Open();
        else if (ShouldUseBoost())
            new ItemHelperController().Open();
    }

    public static bool CanUpgradeMachine() => CanPayForOneOf(MachineUpgrade.All());

    public static bool CanUpgradeIngredients() => CanPayForOneOf(IngredientUpgrade.All());

    public static bool ShouldUseBoost() => Data.GetItemQuantity(LevelDataController.instance.GetRecommendItemId()) > 0;

    /// <summary>
    /// Needs a star in level 7 of the first restaurant. Rubies count at their gold rate, and the
    /// price must lie below the sum: with 500 in all, an upgrade at 500 doesn't qualify.
    /// </summary>
    private static bool CanPayForOneOf(IEnumerable<Upgrade> upgrades) =>
        Data.GetLevelState(RestaurantIds.First, FIRST_HELPED_LEVEL) > 0
        && upgrades.Any(upgrade => upgrade.Price < Data.Gold + UpgradeWithRubyPanel.GoldPerRuby * Data.Ruby);
}
