using Brasqua.Game.Ui;
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Tutorials;

namespace Brasqua.Testing;

/// <summary>Puts a save where a player would have brought it: <c>Save = save => save.Reach(3, 12).Upgrade(3, 2)</c>.</summary>
public static class SavePreparing
{
    private const int AllStars = 3;

    /// <summary>The hints at replaying, at the key box, at the truck's claim, and at buying and equipping each booster.</summary>
    private static readonly int[] MenuHintIds =
        [62, 6000, 102001, .. ItemIds.Boosters.SelectMany(id => (int[])[id, id + 1])];

    extension(GameData save)
    {
        /// <summary>Gives all stars in the earlier restaurants, and at least one on this one's earlier levels.</summary>
        public GameData Reach(int restaurant, int level)
        {
            foreach (var state in save.levelStates)
            {
                if (state.chapterId < restaurant)
                    state.level = AllStars;
                else if (state.chapterId == restaurant && state.id < level)
                    state.level = Math.Max(state.level, 1);
            }

            save.keyBoxChapter = Math.Max(save.keyBoxChapter, restaurant);
            return save;
        }

        /// <summary>Marks every one-time hint as seen, and switches off those that explain a broken condition.</summary>
        public GameData SeeAllHints()
        {
            foreach (var trigger in TriggerList.Create())
                save.completedTutorials.AddOnce(trigger.id);
            foreach (var (_, food) in TestGame.FoodTutorials)
                save.completedTutorialsString.AddOnce(food.CompletionKey);
            foreach (var id in MenuHintIds)
                save.completedTutorials.AddOnce(id);

            save.completedTutorials.AddOnce(QuestMenuController.HintId);
            return save;
        }

        /// <summary>Sets every machine and ingredient of a restaurant, also of an event's, to that upgrade level.</summary>
        public GameData Upgrade(int restaurant, int level)
        {
            var table = TableFolder.Of(restaurant).Restaurants.FirstOrDefault(row => row.id == restaurant)
                ?? throw new DriverException($"There is no restaurant {restaurant}.");
            KitchenRecord record = RestaurantIds.IsEvent(restaurant) ? save.eventGameData : save;
            foreach (var machine in table.machines)
                record.SetMachineState(machine.id, level, timeStamp: 0, isUpgrading: false);
            foreach (var ingredient in table.ingredients)
                record.SetIngredientState(ingredient.id, level, timeStamp: 0, isUpgrading: false);

            return save;
        }
    }
}
