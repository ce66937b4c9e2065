/*
 * Builds the table that pairs each tutorial's save id with the condition, limit, level or dish it
 * waits for. For a dish, the type argument picks the panel that FoodTutorial spawns when an order
 * carries that food id.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tutorials;

/// <summary>The game's triggers. Saves hold their ids, in one list with the menu's hints: never reuse one.</summary>
public static class TriggerList
{
    /// <summary>
    /// Each call makes new triggers, neither subscribed nor marked completed. The first number goes
    /// into the save's completed list: a reused one would hide the new hint from players who
    /// finished the old, and a changed one could show a hint again. The food id does more than
    /// match orders, as it also forms the sentence's key and the old record's file name: id 405
    /// waits for dish 2000, whose key is tut_dish_2000 and whose old file is Food2000.gev. The two
    /// numbers follow no common rule, as 531 goes with 26101.
    /// </summary>
    public static GameEvent[] Create() =>
    [
        new ConditionTutorial(301, ConditionKind.NoBurning),
        new ConditionTutorial(302, ConditionKind.NoThrowing),
        new ConditionTutorial(303, ConditionKind.NoUnserved),
        new ConditionViolateTutorial(311, ConditionKind.NoBurning),
        new ConditionViolateTutorial(312, ConditionKind.NoThrowing),
        new ConditionViolateTutorial(313, ConditionKind.NoUnserved),
        new TimeLimitTutorial(320, LimitKind.Time),
        new FoodTossTutorial(321),
        new HeartGoalTutorial(322),
        new Level3ReadyZuvuvuzTutorial(323, chapter: 3, level: 1),
        new PlayBtnTutorial(324, chapter: 1, level: 2),

        // Never for a dish that a tutorial's scene serves.
        new FoodTutorial<CommonFoodTutorialPanel>(401, foodId: 1130),
        new FoodTutorial<CommonFoodTutorialPanel>(402, foodId: 1115),
        new FoodTutorial<CommonFoodTutorialPanel>(403, foodId: 1165),
        new FoodTutorial<CommonFoodTutorialPanel>(404, foodId: 1200),
        new FoodTutorial<WaterFoodTutorialPanel>(405, foodId: 2000),
        new FoodTutorial<CommonFoodTutorialPanel>(406, foodId: 2300),
        new FoodTutorial<EventPizzaTutorialController>(407, foodId: 52361),
        new FoodTutorial<CommonFoodTutorialPanel>(440, foodId: 4000),
        new FoodTutorial<CommonFoodTutorialPanel>(450, foodId: 5000),
        new FoodTutorial<CommonFoodTutorialPanel>(460, foodId: 6000),
        new FoodTutorial<CommonFoodTutorialPanel>(490, foodId: 9000),
        new FoodTutorial<CommonFoodTutorialPanel>(491, foodId: 9500),
        new FoodTutorial<CommonFoodTutorialPanel>(500, foodId: 10000),
        new FoodTutorial<CommonFoodTutorialPanel>(510, foodId: 11000),
        new FoodTutorial<CommonFoodTutorialPanel>(511, foodId: 11400),
        new FoodTutorial<CommonFoodTutorialPanel>(520, foodId: 12000),
        new FoodTutorial<CommonFoodTutorialPanel>(530, foodId: 13000),
        new FoodTutorial<CommonFoodTutorialPanel>(531, foodId: 26101),
        new FoodTutorial<CommonFoodTutorialPanel>(532, foodId: 13200),
        new FoodTutorial<CommonFoodTutorialPanel>(533, foodId: 13300),
        new FoodTutorial<CommonFoodTutorialPanel>(540, foodId: 14000),
        new FoodTutorial<CommonFoodTutorialPanel>(541, foodId: 28101),
        new FoodTutorial<CommonFoodTutorialPanel>(542, foodId: 14200),
        new FoodTutorial<CommonFoodTutorialPanel>(543, foodId: 14300),
    ];
}
