namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>The hints at the first restaurant, at replaying, at the key box, and at buying and equipping each booster.</summary>
    private static readonly int[] RestaurantHints =
        [202, 62, 6000, .. UnlockItemPanelController.Boosters.SelectMany(id => (int[])[id, id + 1])];

    /// <summary>The first restaurant's panel, for a player who has seen its hints and whose next level is the one given.</summary>
    public static TestGame InRestaurant(int level, TestOptions? options = null) =>
        Then(InMenu(RestaurantIds.First, level, options), game =>
        {
            game.Save.completedTutorials.AddRange(RestaurantHints);
            game.AwaitMenu().OpenRestaurant();
        });

    public TestGame OpenRestaurant(int restaurant = RestaurantIds.First)
    {
        // After a level the menu opens the panel by itself, and not always on the map.
        Run(seconds: 0.2f);
        Tap(Menu.detailPanel.IsOpen ? "levels tab" : $"restaurant {restaurant}");
        return AwaitLevelMap();
    }

    /// <summary>Waits until the level map has come to rest, with any key in its box.</summary>
    public TestGame AwaitLevelMap()
    {
        var map = Menu.levelSelectorController;
        RunUntil(() => map.currentLevelBtn != null && TryFind<KeyBoxBtnController>()?.isCollectingKey != true && !map.isScrollDirty);
        return this;
    }

    /// <summary>Waits for the van, opens its parcel and waits until what was inside has landed.</summary>
    public void OpenParcel()
    {
        RunUntil(() => CanTap("open"));
        Tap("open");
        RunUntil(() => TryFind<ItemDeliveredPanelController>() is null);
    }
}
