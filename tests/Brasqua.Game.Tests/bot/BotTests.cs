/*
 * Has whole levels played automatically and judges how they end: no waste in any family of
 * kitchen, recovery from a mess, the same outcome with files in memory as on disk, a human pace,
 * and no win where none is due. PlayLevel plays a level and returns its result, while Run only
 * lets time pass, which is how a test makes the cook absent. Open builds the levels for the family
 * tests from the kitchen's own menu, and the other tests use sketched or shipped levels.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

[LongRunning]
public sealed class BotTests
{
    public static TheoryData<string> Families => [.. FamilyKitchens.All.Keys];

    [Theory]
    [MemberData(nameof(Families))]
    public void ItServesEverybodyWithoutWasteInEveryKindOfKitchen(string family)
    {
        using var folder = new TempFolder();
        var content = FamilyKitchens.All[family].Install(folder);
        var restaurant = Restaurant.Load(content, KitchenSketch.Id);
        Assert.Empty(ContentCheck.BeforeLevels(content, restaurant));

        // Slow customers meet a kitchen at upgrade level 1, and quick ones a kitchen at level 3,
        // so both ends are played.
        foreach (var (upgrade, interval) in new[] { (1, 16), (3, 6) })
        {
            using var game = Open(content, restaurant, upgrade, interval, patience: 40, ConditionKind.NoThrowing);
            var result = game.PlayLevel();
            Assert.True(result is { Won: true, Unserved: 0, Burnt: 0 }, $"Upgrade level {upgrade}: {result}");
            // A wave only says how many ingredients a dish has, so a win does not prove that each
            // dish on the menu was made. This compares the foods served with the menu.
            Assert.Equal(restaurant.Kitchen.Menu.Select(dish => dish.foodId).Order(), game.Level.servedFoods.Distinct().Order());
        }
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void ItClearsAwayWhatAnAbsentCookLeftBehind(string family)
    {
        using var folder = new TempFolder();
        var content = FamilyKitchens.All[family].Install(folder);
        using var game = Open(content, Restaurant.Load(content, KitchenSketch.Id), upgrade: 2, interval: 11, patience: 40,
            ConditionKind.None);
        game.RunUntil(() => game.Level.isPlaying);
        // The fixed seed makes each run tap the same sequence of stations, so a failure can be
        // repeated.
        var random = new Random(1);
        var stations = game.Kitchen.Stations.Where(station => station.TapArea != null).ToArray();
        for (var tap = 0; tap < 200; tap++)
        {
            // When SpotOn gives null there is nowhere to tap, and the round only lets time pass.
            if (game.SpotOn(stations[random.Next(stations.Length)].Node) is { } spot)
                game.TapAt(spot);
            game.Run(0.1f);
        }

        game.Run(25);
        // Customers already lost, and those waiting now, may be past saving after the random taps
        // and the idle time. Only losses beyond these count against the player.
        var doomed = game.Level.totalUnservedCustomer + game.WaitingCustomers.Count;
        var result = game.PlayLevel();
        Assert.True(result.Unserved <= doomed, $"{result}");
    }

    [Fact]
    public void ItPlaysOnFilesInMemoryAsOnADiskAndTheWinIsThereAfterARestart()
    {
        var level = new LevelSketch { Wave = "123_321" };
        var files = new MemoryFiles();
        using var onDisk = TestGame.InLevel(level);
        // The store passed to WrapFiles is ignored, so the game's files go to memory. The lambda
        // returns the same instance each time, which is how the win can be found again after the
        // restart.
        using var inMemory = TestGame.InLevel(level, new() { WrapFiles = _ => files });

        var (expected, played) = (onDisk.PlayLevel(), inMemory.PlayLevel());

        Assert.True(expected.Won);
        // Rules is copied over from the other result and so takes no part in the comparison. All
        // other members must be equal.
        Assert.Equal(expected with { Rules = played.Rules }, played);
        Assert.Empty(Directory.GetFiles(inMemory.DataFolder, SaveFile.Name, SearchOption.AllDirectories));
        onDisk.Run(5);
        inMemory.Run(5);
        onDisk.Restart().Play();
        inMemory.Restart().Play();
        Assert.Equal(1, onDisk.Data.GetLevelState(level.Restaurant, level.Id));
        Assert.Equal(
            (onDisk.Data.GetLevelState(level.Restaurant, level.Id), onDisk.Data.Gold),
            (inMemory.Data.GetLevelState(level.Restaurant, level.Id), inMemory.Data.Gold));
    }

    [Fact]
    public void ItKeepsToAHumanPace()
    {
        using var game = TestGame.InLevel(new LevelSketch { Wave = "123_321_231_212" },
            new() { Save = save => save.Upgrade(1, 3) });
        var bot = new Bot(game);
        Assert.True(bot.Play().Won);
        Assert.True(bot.TapTimes.Count > 100);
        // Pairs each tap with the one TapsPerSecond places later. If that were 5, tap 0 would be
        // compared with tap 5, and a gap of a second means no second holds more than five. The
        // limit of 0.999 leaves room for rounding.
        Assert.All(bot.TapTimes.Zip(bot.TapTimes.Skip(Bot.TapsPerSecond)), taps =>
            Assert.True(taps.Second - taps.First > 0.999f));
    }

    [Fact]
    public void ALevelOutOfReachIsLostAndSaysWhy()
    {
        var level = new LevelSketch { Objective = (ObjectiveKind.Gold, 5000), Limit = (LimitKind.Time, 20) };
        using var game = TestGame.InLevel(level);
        var result = game.PlayLevel();
        Assert.False(result.Won);
        Assert.Contains("/5000 gold", $"{result}");
    }

    [Fact]
    public void APlayerWhoNeverTapsWinsNothing()
    {
        var cafe = Restaurant.Load(TestOptions.ShippedContent, RestaurantIds.First);
        var career = Career.Through(cafe.Table, cafe.Levels);
        foreach (var level in cafe.Levels)
        {
            // The very first customers wait for ever, so not every level comes to an end.
            using var game = TestGame.InLevel(level, career.At(level.id, stars: 0));
            game.Run(120);
            // isGameWin can be without a value while the level is still going, so it is compared
            // with true and not negated.
            Assert.True(game.Level.isGameWin != true && game.Level.Gain < level.objective.Min());
        }
    }

    /// <summary>A level in which every dish is ordered twice or more, two at a time.</summary>
    private static TestGame Open(ContentFolder content, Restaurant restaurant, int upgrade, int interval, int patience,
        int condition)
    {
        // Orders are written as the number of ingredients in a dish. A menu of 1, 2 and 3 gives
        // twelve digits, shuffled the same way each time and cut into pairs such as 13_22, which
        // makes six customers. Four copies of the menu keep the number of orders even, so nobody
        // is left with a single dish.
        var digits = restaurant.Kitchen.Menu.Select(dish => dish.ingredientIds.Length).ToArray();
        int[] orders = [.. digits, .. digits, .. digits, .. digits];
        new Random(1).Shuffle(orders);
        var sketch = new LevelSketch
        {
            Restaurant = restaurant.Id,
            Id = KitchenSketch.Levels,
            Wave = string.Join('_', orders.Chunk(2).Select(order => string.Concat(order))),
            Limit = (LimitKind.Customers, orders.Length / 2),
            Condition = condition,
            Interval = interval,
            Patience = patience,
        };
        return TestGame.InLevel(sketch.ToLevel(), Standing.Evenly(restaurant.Table, sketch.Id, upgrade),
            new() { Content = content });
    }
}
