/*
 * Follows the food tutorials, which stop time while a hand points at the next thing to tap. One
 * test obeys the hand to the end, the other leaves the scene halfway, and both times the lock on
 * the gameplay screen must be gone afterwards.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tests;

public sealed class FoodTutorialTests
{
    /// <summary>
    /// Restaurants whose layout is missing from the shipped content are left out. The state count
    /// tells the test how often to follow the hand.
    /// </summary>
    public static IEnumerable<object[]> Foods => TestGame.FoodTutorials
        .Where(it => TestOptions.ShippedContent.Exists(KitchenLayout.PathOf(it.Restaurant)))
        .Select(it => new object[] { it.Restaurant, it.Food.tutID, it.Food.StateCount });

    [Theory]
    [MemberData(nameof(Foods))]
    public void FollowingTheHandPutsTheNewDishOnAPlateOnce(int restaurant, int ingredient, int states)
    {
        using var game = TestGame.InFoodTutorial(restaurant, ingredient);
        game.AwaitHint();
        game.TapAt(new(5, 5));
        game.Back();
        // Neither a tap in the corner nor the back key may dismiss the lesson, so time still
        // stands.
        Assert.Equal(0, Time.Scale);

        for (var state = 0; state < states; state++)
            game.FollowHand();

        var dishes = KitchenController.instance.Layout.Menu.Where(dish => dish.ingredientIds.Contains(ingredient)).Select(dish => dish.foodId);
        game.RunUntil(() => World.FindAll<Plate>().Exists(plate => dishes.Contains(plate.HeldFoodId)), 10);
        Assert.Equal((1, true, false), (Time.Scale, UIController.instance.CanBack, ResourceController.instance.lockUIGameplayTUT));

        game.JumpTo(game.SceneName);
        game.Run(seconds: 8);
        // Entering the scene again must not repeat a finished lesson.
        Assert.Null(game.Hint);
    }

    [Fact]
    public void LeavingTheNoodlesHalfCookedUnlocksTheScreen()
    {
        using var game = TestGame.InFoodTutorial(20, 20000);
        game.FollowHand();
        game.FollowHand();
        Assert.True(ResourceController.instance.lockUIGameplayTUT);

        game.JumpTo(SceneNames.MainMenu);
        Assert.False(ResourceController.instance.lockUIGameplayTUT);
    }
}
