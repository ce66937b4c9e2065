/*
 * Makes a shot for every state of every food tutorial, each from a fresh start; states count from
 * 0, names from 1.
 */
namespace Brasqua.Tools;

public sealed class FoodTutorialShots : IShots
{
    public IEnumerable<Shot> Shots =>
        from tutorial in TestGame.FoodTutorials
        from state in Enumerable.Range(0, tutorial.Food.StateCount)
        select new Shot($"food-tutorial/{tutorial.Food.tutID}_{state + 1}", options =>
            TestGame.InFoodTutorial(tutorial.Restaurant, tutorial.Food.tutID, options).AtHint(state));
}
