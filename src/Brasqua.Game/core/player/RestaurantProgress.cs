namespace Brasqua.Game.Core;

/// <summary>The rules that main and event restaurants share.</summary>
public static class RestaurantProgress
{
    public static IRestaurantProgress Of(bool isEvent) => isEvent ? EventDataController.instance : DataController.instance;

    extension(IRestaurantProgress progress)
    {
        public string? GetGamePlayScene(int id) => progress.GetRestaurantById(id)?.sceneName;

        public int[] GetLevelProgressUnlock(int id) => progress.GetRestaurantById(id)?.levelProgressLock ?? [];

        public string GetMachineName(int id) => progress.CurrentRestaurant.GetMachineName(id);

        public string GetIngredientName(int id) => progress.CurrentRestaurant.GetIngredientName(id);

        public int GetIngredientValue(int id) => progress.CurrentRestaurant.GetCurrentIngredientValue(id);

        /// <summary>
        /// A restaurant is played in passes: next is the first level with no more stars than the last one.
        /// </summary>
        public int GetNextLevel(int id)
        {
            var count = progress.GetTotalLevelsPerRestaurant(id);
            if (count < 1)
                return 1;

            var passes = progress.GetLevelState(id, count);
            var level = 1;
            while (progress.GetLevelState(id, level) > passes)
                level++;

            return level;
        }

        /// <summary>The first level that still holds its key or, when none does, the next one to play.</summary>
        public int GetFocusKeyLevel(int id)
        {
            for (var level = 1; level <= progress.GetTotalLevelsPerRestaurant(id); level++)
            {
                if (!progress.HasKey(id, level))
                    return level;
            }

            return progress.GetNextLevel(id);
        }

        public bool IsMachineUnlocked(int id, int currentLevel) =>
            progress.IsUnlocked(progress.CurrentRestaurant, progress.CurrentRestaurant.Machine(id), currentLevel);

        public bool IsIngredientUnlocked(int id, int currentLevel) =>
            progress.IsUnlocked(progress.CurrentRestaurant, progress.CurrentRestaurant.Ingredient(id), currentLevel);

        /// <summary>In any restaurant: an open menu may still show another one than the current.</summary>
        public bool IsUnlocked(RestaurantData restaurant, UpgradeData row, int currentLevel = -1) =>
            row.IsUnlocked(progress.LevelReached(restaurant.id, currentLevel));

        internal bool HasKey(int chapter, int levelId) =>
            LevelDataController.instance.FindLevel(chapter, levelId) is { } level
            && progress.GetLevelState(chapter, levelId) >= level.key;

        /// <summary>0 when no level has a star.</summary>
        internal int LastLevelWithStars(int id)
        {
            var level = progress.GetTotalLevelsPerRestaurant(id);
            while (level > 0 && progress.GetLevelState(id, level) == 0)
                level--;

            return level;
        }

        internal int SumOfIngredients(IReadOnlyList<int> ingredientIds)
        {
            var sum = 0;
            for (var i = 0; i < ingredientIds.Count; i++)
                sum += progress.GetIngredientValue(ingredientIds[i]);

            return sum;
        }

        // On a second pass the whole kitchen is open, even in the early levels.
        private int LevelReached(int id, int currentLevel)
        {
            var highest = progress.GetHighestLevel(id);
            var isReplaying = highest >= 2 && highest >= progress.GetNextLevel(id);
            return Math.Max(isReplaying ? progress.GetTotalLevelsPerRestaurant(id) + 1 : highest, currentLevel);
        }
    }
}
