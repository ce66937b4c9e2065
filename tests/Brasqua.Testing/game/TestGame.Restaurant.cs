using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    private const int FirstRestaurantHint = 202;

    /// <summary>
    /// A restaurant's panel, the first unless another is given, for a player who has seen the first one's hints and
    /// whose next level is the one given.
    /// </summary>
    public static TestGame InRestaurant(int level, TestOptions? options = null, int restaurant = RestaurantIds.First) =>
        Then(InMenu(restaurant, level, options), game =>
        {
            game.Save.completedTutorials.Add(FirstRestaurantHint);
            game.AwaitMenu().OpenRestaurant(restaurant);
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
