/*
 * Overwrites progress in the GameData it is handed, in place, taking the kitchen ids from the
 * shipped content rather than from a list here.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

/// <summary>A save that has seen everything: every level won with all stars, every kitchen upgraded, a full larder.</summary>
public static class Finished
{
    private static readonly int[] Items =
        [ItemIds.AntiOverCook, ItemIds.DoubleCoin, ItemIds.InstantCook, ItemIds.AutoServe, ItemIds.AddCustomers,
            ItemIds.AddSeconds, ItemIds.SecondChance, ItemIds.Pudding, ItemIds.IceCream];

    public static void Prepare(GameData save)
    {
        // Event kitchens are skipped, so this loop leaves their upgrades as they were.
        foreach (var id in KitchenLayout.IdsIn(TestOptions.ShippedContent).Where(id => !RestaurantIds.IsEvent(id)))
            save.Upgrade(id, UpgradeData.MaxLevel);
        // Raises the states that the save holds by now; it adds none.
        foreach (var state in save.levelStates)
            state.level = LevelData.MaxStars;
        foreach (var item in Items)
            save.AddItem(item, 99);

        save.SeeAllHints();
        save.keyBoxChapter = RestaurantChain.Last;
        (save.gold, save.ruby, save.xp) = (2_000_000, 9_000, 900_000);
    }
}
