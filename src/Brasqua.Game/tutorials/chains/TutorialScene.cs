/*
 * Lists the tutorial scenes and turns a row into a scene definition. Find looks a row up by scene
 * name, and Define hands the row's name and restaurant to LevelScene.Define, with a callback that
 * builds the row's step chain and installs it under its lesson name. Several rows share one chain
 * class and differ only in the ids they pass and in their lesson, which selects the texts. The
 * chain is held as a factory, so reading the table creates no chain.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tutorials;

/// <summary>A restaurant's scene with a chain laid over it, for the first play of one level.</summary>
/// <param name="Lesson">Names its texts: "tut_LESSON_STEP".</param>
public sealed record TutorialScene(string Name, int Restaurant, int Level, string Lesson, Func<StepChain> Chain)
{
    /// <summary>
    /// Built once, on first use of the type. The number that ends a scene's name is not its level:
    /// Restaurant1_3 belongs to level 10. Where a MachineTutorialController row gives a topping,
    /// the dish id is the ingredient's plus the topping's, as in 3100 + 11 = 3111 or 7100 + 7001 =
    /// 14101, so the three must change together. Scene names must stay distinct, because Find stops
    /// at the first match.
    /// </summary>
    public static IReadOnlyList<TutorialScene> All { get; } =
    [
        new(SceneNames.FirstLevel, 1, 1, "toast", () => new FirstPlayTutorial()),
        new("Restaurant1_2", 1, 2, "combo", () => new ComboTutorialController()),
        new("Restaurant1_3", 1, 10, "treat", () => new IcecreamUseTutorial(dish: 1105)),
        new("Restaurant2_1", 2, 1, "burger", () => new BurgerTutorialController()),
        new("Restaurant2_2", 2, 5, "hot_dog", () => new MachineTutorialController(dish: 2231, ingredient: 31)),
        new("Restaurant2_3", 2, 25, "pudding", () => new PuddingTutorialController(dishes: [2106, 2231, 2106])),
        new("Restaurant3_1", 3, 1, "waffle", () => new MachineTutorialController(3111, ingredient: 3100, topping: 11)),
        new("Restaurant3_2", 3, 8, "ice_cream", () => new IceCreamTutorialController(dish: 3112)),
        new("Restaurant3_3", 3, 30, "cupcake", () => new MachineTutorialController(3233, ingredient: 3216, topping: 17)),
        new("Restaurant4_1", 4, 1, "pie", () => new ApplePieTutController()),
        new("Restaurant4_2", 4, 5, "cheesecake", () => new CheeseCakeTutController()),
        new("Restaurant5_1", 5, 1, "crab", () => new KingCrabTutController()),
        new("Restaurant5_2", 5, 8, "shrimp", () => new IceCreamTutorialController(dish: 5600)),
        new("Restaurant6_1", 6, 1, "tart", () => new MachineTutorialRestaurant6()),
        new("Restaurant7_1", 7, 1, "croissant", () => new MachineTutorialController(14101, 7100, topping: 7001)),
        new("Restaurant7_2", 7, 5, "crepe", () => new MachineTutorialController(14204, 7200, topping: 7004)),
        new("Restaurant7_3", 7, 15, "orange", () => new OrangeMachineTutorial(dish: 7400)),
        new("Restaurant8_1", 8, 1, "casserole", () => new MachineTutorialController(16101, 8100, topping: 8001)),
        new("Restaurant8_2", 8, 3, "gratin", () => new OrangeMachineTutorial(dish: 8200)),
        new("Restaurant8_3", 8, 10, "asparagus", () => new AsparagusMachineTutorialController(8100, 8001, 8004)),
        new("Restaurant8_4", 8, 18, "foie_gras", () => new FoieGrasMachineTutorialController(dish: 8300)),
        new("Restaurant9_1", 9, 1, "lobster", () => new MachineTutorialController(18101, ingredient: 9100, topping: 9001)),
        new("Restaurant9_2", 9, 5, "two_bases", () => new HauChickenTutController()),
        new("Restaurant9_3", 9, 11, "frites", () => new OrangeMachineTutorial(dish: 9400)),
        new("Restaurant10_1", 10, 1, "pizzeria", () => new PizzaMachineTutorialController()),
        new("Restaurant10_2", 10, 3, "lasagne", () => new OrangeMachineTutorial(dish: 10300)),
        new("Restaurant10_3", 10, 9, "ring_cake", () => new MachineTutorialController(10400, ingredient: 10400)),
        new("Restaurant11_1", 11, 1, "sushi", () => new MachineTutorialController(22101, 11100, topping: 11001)),
        new("Restaurant11_2", 11, 3, "miso", () => new YakitoriTutorialController(dish: 11300)),
        new("Restaurant12_1", 12, 1, "takoyaki", () => new YakitoriTutorialController(dish: 12100)),
        new("Restaurant12_2", 12, 5, "yakitori", () => new YakitoriTutorialController(dish: 12200)),
        new("Restaurant12_3", 12, 18, "gyoza", () => new MachineTutorialController(12300, ingredient: 12300)),
        new("Restaurant13_1", 13, 1, "curry", () => new OrangeMachineTutorial(dish: 13100)),
        new("Restaurant14_1", 14, 1, "ramen", () => new MachineTutorialController(28102, 14100, topping: 14002)),
        new("Restaurant1402_1", RestaurantIds.Seasonal, 1, "chocolate", () => new R1402TutorialController()),
    ];

    /// <summary>
    /// Compares the whole name, case included, and gives null when no row has it. Each successful
    /// call defines the scene anew.
    /// </summary>
    public static SceneDefinition? Find(string name) => All.FirstOrDefault(scene => scene.Name == name)?.Define();

    /// <summary>
    /// Chain() runs inside the callback, so each run of it installs a new chain and no step state
    /// carries over from an earlier play. Level is not passed on; it stays on the record for
    /// callers to read.
    /// </summary>
    public SceneDefinition Define() => LevelScene.Define(Name, Restaurant, scene => Chain().Install(scene, Lesson));
}
