/*
 * Gives kitchen tests a small, known kitchen inside a running level. The constructor starts a
 * TestGame whose prepare step first replaces the restaurant and level data through Stock and then
 * registers a "fixture" scene; when that scene is built, Refit swaps its kitchen for one read from
 * the caller's station texts. After that, tests find stations by name, tap them, run time and
 * order dishes. Dispose ends the game and has to be called by whoever built the kitchen.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

/// <summary>A few stations in a real level scene, where nobody comes in until a test orders something.</summary>
public sealed class TestKitchen : IDisposable
{
    public const int Toast = 1100;
    public const int Jam = 5;
    /// <summary>
    /// Dish ids are the sums of their ingredients, 1100 + 5 = 1105 here, and must match the keys
    /// under "dishes" in Layout.
    /// </summary>
    public const int JamToast = Toast + Jam;
    public const int Dough = 17000;
    public const int Pizza = Dough + Jam;

    /// <summary>Of every machine, at every level.</summary>
    public const float WorkTime = 3;

    /// <summary>Three plates of machine 100, named "plate", "plate 2" and "plate 3".</summary>
    public const string Plates = """
        { "name": "plate", "class": "ServePlateController", "id": 100, "at": [900, 900], "copies": [[1100, 900], [1300, 900]] }
        """;

    /// <summary>
    /// Stock writes a machine entry and a saved level for these ids, so a station with another
    /// machine id would have no data from here.
    /// </summary>
    private static readonly int[] MachineIds = [100, 110, 740, 1460, 5230];
    private static readonly int[] IngredientIds = [Toast, Jam, 10, 30, 61, Dough, 18800, 18900, 52300, 1402100, 1402200];

    /// <summary>
    /// Set by Refit while the game is being built, so Level works by the time the constructor reads
    /// it.
    /// </summary>
    private LevelScene scene = null!;
    /// <summary>
    /// The seat for the next Order; it counts up and is not reused.
    /// </summary>
    private int seat;

    public TestKitchen(params string[] stations)
        : this(new KitchenSetup(), stations)
    {
    }

    public TestKitchen(KitchenSetup setup, params string[] stations)
    {
        // The data must be in place before the scene loads, as the kitchen is built from it.
        Game = TestGame.InLevel(restaurant: 1, level: 1, options: setup.Options, scene: "fixture", prepare: game =>
        {
            Stock(game, setup);
            // Null for other names leaves them to the other registered scenes.
            game.World.Scenes.Register(name => name == "fixture" ? LevelScene.Define(name, restaurant: 1, Refit) : null);
        });
        // Turns play on by its flag alone, without starting the loop that brings customers in.
        Level.isPlaying = true;
        Listener.To(Messages.Add, ZuvuvuzMessageType.OnConditionViolate, ZuvuvuzMessageType.OnFoodBurned);

        void Refit(LevelScene built)
        {
            scene = built;
            built.Kitchen.Node.Destroy();
            built.Root.Add(KitchenBuilder.Build(Layout(stations)).Node);
        }
    }

    public TestGame Game { get; }

    public GameController Level => scene.Game;

    /// <summary>The burn and violation reports so far.</summary>
    public List<Message> Messages { get; } = [];

    public Machine Machine => Find<Machine>("machine");

    public List<string> Sounds => Game.Audio.Effects;

    /// <summary>What lies on the three plates; 0 for nothing.</summary>
    public int[] OnPlates => [.. KitchenController.instance.FindAll<Station>("plate*").Select(plate => plate.HeldFoodId)];

    /// <summary>The station "machine", which makes food for the three plates.</summary>
    public static string MachineOf(string type, int foodId = Toast, string more = "", int id = 110) => $$"""
        { "name": "machine", "class": "{{type}}", "id": {{id}}, "foodId": {{foodId}}, "at": [500, 700], "body": "tray_{level}",
          "plates": ["plate*"], {{more}} }
        """;

    /// <summary>
    /// Wraps the station texts in a complete layout and adds a bin to each kitchen. With $$
    /// strings, double braces insert values while {level} stays in the text for the reader. The
    /// reader has to accept a trailing comma, since MachineOf leaves one when it is given no more
    /// keys.
    /// </summary>
    public static KitchenLayout Layout(params string[] stations) => KitchenReader.Read($$"""
        {
          "sheet": "kitchens/shared", "music": "music/zone1",
          "ingredients": {
            "1100": { "layers": "board_{level}", "raw": "bowl_1", "burnt": "slate_1" }, "5": { "layers": "bell" },
            "10": { "layers": "bolt" }, "30": {}, "61": {}, "18800": {}, "18900": {}, "1402100": {}, "1402200": {},
            "17000": { "dough": true, "layers": "platter_1", "raw": "bowl_2" }, "52300": { "dough": true }
          },
          "dishes": {
            "1100": [1100], "1105": [1100, 5], "1115": [1100, 5, 10], "1130": { "ingredients": [1100, 30], "isToss": true },
            "17005": [17000, 5], "18800": [18800], "18900": [18900], "52361": [52300, 61]
          },
          "steps": { "5": [5], "17000": [17000], "52300": [52300], "1402100": [1402100], "1402200": [1402200] },
          "stations": [{{string.Join(",", stations.Append("""{ "name": "bin", "class": "TrashBinController", "at": [1800, 950] }"""))}}]
        }
        """, "fixture");

    public T Find<T>(string name) where T : Station => KitchenController.instance.Find<T>(name);

    public Plate Plate(string name = "plate") => Find<Plate>(name);

    /// <summary>
    /// The star also matches copies, so "plate" counts "plate", "plate 2" and "plate 3".
    /// </summary>
    public int CountShown(string name) => KitchenController.instance.FindAll<Station>($"{name}*").Count(station => station.IsShown);

    /// <summary>Whether the picture shows in the kitchen; "board_1" is the first level's toast, "bowl_1" the raw one.</summary>
    public bool Shows(string sprite) => Game.VisibleSprites().Contains($"kitchens/shared/{sprite}");

    /// <summary>Taps a station by pointer, and returns what it said that the tap would do.</summary>
    public TapPreview Tap(string name)
    {
        var station = Find<Station>(name);
        // Asked before the tap, because the tap changes what the station holds.
        var promise = station.PreviewTap();
        Game.Tap(station.Node);
        return promise;
    }

    public void DoubleTap(string name) => Game.DoubleTap(Find<Station>(name).Node);

    public bool CanTap(string name) => Game.CanTap(Find<Station>(name).Node);

    public void Run(float seconds) => Game.Run(seconds);

    public void RunUntil(MachineStates state) => Game.RunUntil(() => Machine.state == state, 30);

    /// <summary>Brings in a customer, and returns when they wait for these dishes.</summary>
    public CustomerController Order(params int[] dishes)
    {
        // Orders take seats 0, 1, 2 and so on. The customer still has to walk in, and the method
        // returns once they wait.
        var customer = scene.AddTutorialCustomer(seat++, dishes);
        Game.RunUntil(() => customer.isWaiting);
        return customer;
    }

    /// <summary>
    /// Switches the booster on for the level directly, without taking one from the player's stock.
    /// </summary>
    public void Boost(int item) => LevelDataController.instance.AddItem(item);

    public void EndLevel() => MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnGameEnd);

    public void SecondChance()
    {
        Level.OnClickSecondChance();
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();

    private static void Stock(TestGame game, KitchenSetup setup)
    {
        // Works on a copy, so the changes stay out of the table that was loaded.
        var table = Json.Copy(game.Data.CurrentRestaurant);
        table.machines =
        [
            .. MachineIds.Select(id => new MachineData
            {
                id = id, unlock = setup.MachineUnlock, machineCounts = setup.Counts, workTimes = [WorkTime, WorkTime, WorkTime],
            }),
        ];
        // An unlock of 9 keeps the chosen ingredient shut; the others open at 1.
        table.ingredients =
        [
            .. IngredientIds.Select(id => new IngredientData { id = id, level = 1, unlock = id == setup.LockedIngredient ? 9 : 1, golds = [1, 2, 3] }),
        ];

        // The first restaurant knows no difficulty tiers, so the table poses as the second's.
        game.Data.currentChapter = table.id = 2;
        game.Data.restaurantDatas[0] = table;
        game.Data.Migrate(game.Save);
        // Puts the machines at the setup's level with no upgrade under way.
        foreach (var id in MachineIds)
            game.Save.SetMachineState(id, setup.MachineLevel, timeStamp: 0, isUpgrading: false);
        // Moves the player to another tier through results: five wins for Hard, five losses for
        // any other tier but Normal, which needs none.
        for (var i = 0; i < 5 && setup.Tier != DifficultyTier.Normal; i++)
            game.Save.SaveGameResult(isWin: setup.Tier == DifficultyTier.Hard, isUseItem: false);

        // The level is copied too before it is changed. The condition fills the three entries, so
        // it holds whichever of them is read.
        var level = LevelDataController.instance.currentLevel = Json.Copy(LevelDataController.instance.currentLevel);
        (level.id, level.conditionType) = (setup.LevelId, [setup.Condition, setup.Condition, setup.Condition]);
    }
}
