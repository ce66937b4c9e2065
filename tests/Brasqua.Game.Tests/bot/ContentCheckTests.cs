/*
 * Runs ContentCheck over the shipped restaurants, which must have no fault, and over a small
 * sketched kitchen that is spoilt in one place at a time. Faults does the work for the sketch: it
 * builds the tables and levels, applies the mistake, installs everything in a temporary folder,
 * and returns what the check reports as one string. A test then looks for the complaint that
 * belongs to its mistake.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tests;

public sealed class ContentCheckTests
{
    /// <summary>
    /// The base of every spoilt kitchen. It has to be free of faults itself, which the first case
    /// of AMistakeInAKitchenIsFound proves, or a complaint might not come from the mistake.
    /// </summary>
    private static readonly KitchenSketch Sound = new("2100 2100+6 2100+6+7", Steps: "", """
        plate ServePlateController id=200; oven BreadMachine id=210 foodId=2100 plates=plate
        dough IngredientHolder id=2100 machines=oven; jam ToppingIngredient id=6 plates=plate; nuts ToppingIngredient id=7 plates=plate
        """);

    /// <summary>
    /// Each key is part of the expected complaint, and each value makes the mistake in the table or
    /// in level 1. In the case of 3 ingredients, the nuts unlock only at level 2 while a wave of
    /// level 1 already orders a dish that needs them.
    /// </summary>
    private static readonly Dictionary<string, Action<RestaurantData, LevelData>> Mistakes = new()
    {
        ["must have \"level\": 1"] = (table, _) => table.Ingredient(6).level = 0,
        ["which restaurant 1 uses too"] = (table, _) => table.Machine(200).id = 100,
        ["unlocks before its machine 210"] = (table, _) => table.Machine(210).unlock = 3,
        ["never ends"] = (_, level) => level.limitType[1] = LimitKind.Customers,
        ["no dish of 3 ingredients"] = (table, level) => (table.Ingredient(7).unlock, level.waves[2]) = (2, "1_13"),
        ["less than 3 s apart"] = (_, level) => level.customerIntervals[0] = 2,
    };

    public static TheoryData<int> Shipped => [.. KitchenLayout.IdsIn(TestOptions.ShippedContent)];

    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Shipped))]
    public void AShippedRestaurantHasNoFault(int restaurant)
    {
        var content = TestOptions.ShippedContent;
        var faults = ContentCheck.Of(content, Restaurant.Load(content, restaurant));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AMistakeInATableIsFound(string complaint) => Assert.Contains(complaint, Faults(Sound, Mistakes[complaint]));

    /// <summary>
    /// An empty complaint stands for no fault at all. Dish ids are sums, so 2100+6+7 and 2100+13
    /// are both 2113 and collide. The rack's picture is 194 wide: at x 1880 it crosses the stage's
    /// edge, but at 2100 it lies wholly outside, which is allowed.
    /// </summary>
    [Theory]
    [InlineData("2100 2100+6 2100+6+7", "", "")]
    [InlineData("2100 2100+6+7", "", "dish 2113 can be ordered but not made")]
    [InlineData("2100 2100+6+7 2100+13", "", "content/kitchens/02.json: Duplicate properties")]
    [InlineData("2100 2100+6 2100+6+7", "; lid TrashBinController at=[200,580]", "'plate' is covered")]
    [InlineData("2100 2100+6 2100+6+7", "; rack Decor at=[1880,700] body=\"plate_1\"", "'rack' leaves the stage: its picture spans x 1783 to 1977")]
    [InlineData("2100 2100+6 2100+6+7", "; rack Decor at=[900,1060] body=\"plate_1\"", "'rack' leaves the stage")]
    [InlineData("2100 2100+6 2100+6+7", "; rack Decor at=[2100,700] body=\"plate_1\"", "")]
    public void AMistakeInAKitchenIsFound(string dishes, string moreStations, string complaint)
    {
        var faults = Faults(Sound with { Dishes = dishes, Stations = Sound.Stations + moreStations }, (_, _) => { });
        // The empty complaint needs its own branch, because Contains("") is true of every string.
        Assert.True(complaint == "" ? faults == "" : faults.Contains(complaint), faults);
    }

    private static string Faults(KitchenSketch kitchen, Action<RestaurantData, LevelData> spoil)
    {
        var table = kitchen.Table();
        var levels = Enumerable.Range(1, KitchenSketch.Levels)
            .Select(id => new LevelSketch { Restaurant = table.id, Id = id }.ToLevel()).ToList();
        // The mistake must be made before Install, which writes the table and the levels to the
        // files that are then checked.
        spoil(table, levels[0]);
        using var folder = new TempFolder();
        var content = kitchen.Install(folder, table, Json.Write(levels));
        try
        {
            return string.Join('\n', ContentCheck.Of(content, Restaurant.Load(content, table.id)));
        }
        catch (ContentException unreadable)
        {
            // Some mistakes, such as a duplicate property, make the content unreadable before
            // there is a list of faults. The message is returned in its place, so a test can
            // search both alike.
            return unreadable.Message;
        }
    }
}
