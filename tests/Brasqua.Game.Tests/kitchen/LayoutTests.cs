/*
 * Checks how a kitchen is put together from its layout: which stations show or are locked for what
 * the player owns, where plates are placed, how one entry builds on another, and how mistakes are
 * reported. The tests write small JSON entries, let TestKitchen or KitchenBuilder build them with
 * a given machine level or locked ingredient, and then look at the stations by name. A row such as
 * 'machine*' has three stations, so the counts tell how many of the three are owned.
 */
using Brasqua.Game.Kitchen;
using static Brasqua.Game.Tests.TestKitchen;

namespace Brasqua.Game.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// Three locks in one spot, the first from 'at' and two from 'copies'. They are counted by
    /// name, so their place does not matter.
    /// </summary>
    private const string Locks = """{ "name": "lock", "class": "Decor", "at": [0, 0], "copies": [[0, 0], [0, 0]] }""";

    private static readonly string Machines = MachineOf("CrabMachineLevelController", more: """ "copies": [[750, 700], [1000, 700]] """);

    // Class; its keys; the row that it switches; how many of the three show with count 2, and while locked.
    [Theory]
    [InlineData("MultimachineLevelController", "'members': ['machine*']", "machine", 2, 0)]
    [InlineData("MultiMachineController", "'members': ['machine*']", "machine", 2, 0)]
    [InlineData("CrepeMachineSpriteController", "'members': ['machine*']", "machine", 2, 0)]
    [InlineData("MultiMisoMachine", "'members': ['machine*'], 'plates': ['plate*']", "plate", 2, 0)]
    [InlineData("MultiServePlateLevelController", "'machineId': 110, 'members': ['plate*']", "plate", 2, 0)]
    [InlineData("PlateLevelController", "'machineId': 110, 'members': ['plate*']", "plate", 2, 0)]
    [InlineData("PizzaPlateLevelController", "'machineId': 110, 'servePlates': ['plate*']", "plate", 2, 0)]
    [InlineData("CroissantMachineSpriteController", "'members': ['machine*'], 'locks': ['lock*']", "lock", 1, 3)]
    [InlineData("GrillMachineController", "'steakMachines': ['machine*'], 'steakLocks': ['lock*']", "lock", 1, 3)]
    [InlineData("GrillMachineController", "'steakMachines': ['machine*'], 'steakLocks': ['lock*']", "machine", 3, 3)]
    [InlineData("CrabMachineLevel", "'members': ['machine*']", "machine", 3, 3)]
    [InlineData("ToppingUnlockController", "'foodId': 5, 'members': ['lock*']", "lock", 3, 0)]
    public void AHelperShowsWhatThePlayerOwns(string type, string keys, string row, int owned, int locked)
    {
        // The keys are written with single quotes to stay readable inside the attributes, and
        // become JSON here. In a $$ string a single brace is plain text and only double braces
        // insert a value.
        var helper = $$"""{ "name": "helper", "class": "{{type}}", {{keys.Replace('\'', '"')}} }""";
        // The helper is listed before the stations it names here and after them below, so its
        // names must be found in either order. With two of three owned, a row of machines or
        // plates shows 2, and a row of locks 3 - 2 = 1.
        using (var kitchen = new TestKitchen(new KitchenSetup { MachineLevel = 2 }, helper, Plates, Machines, Locks))
            Assert.Equal(owned, kitchen.CountShown(row));

        // Locks both the machines and the Jam that food 5 stands for, so that
        // ToppingUnlockController has something to hide as well.
        using var early = new TestKitchen(KitchenSetup.Locked with { LockedIngredient = Jam }, Plates, Machines, Locks, helper);
        Assert.Equal(locked, early.CountShown(row));
    }

    [Fact]
    public void ALockedPotTakesNeitherTapsNorCrabs()
    {
        using var kitchen = new TestKitchen(
            new KitchenSetup { MachineLevel = 2 },
            Plates,
            Machines,
            """
            { "name": "pots", "class": "CrabMachineLevel", "members": ["machine*"] },
            { "name": "tank", "class": "IngredientKingCrabController", "id": 1100, "at": [500, 950], "machines": ["machine*"] }
            """);

        // Three taps against two open pots at level 2: the third crab finds no place, and the
        // locked pot stays at 0.
        for (var i = 0; i < 3; i++)
            kitchen.Tap("tank");

        Assert.Equal([Toast, Toast, 0], KitchenController.instance.FindAll<Machine>("machine*").Select(pot => pot.HeldFoodId));
        Assert.False(kitchen.CanTap("machine 3"));
        Assert.True(kitchen.Shows("lock"));
    }

    // Class; its keys; the ingredient it stands for.
    [Theory]
    [InlineData("IngredientHolder", "'id': 1100, 'machines': ['machine']", Toast)]
    [InlineData("ToppingIngredient", "'id': 5, 'plates': ['plate*']", Jam)]
    [InlineData("BunMachine", "'id': 110, 'foodId': 1100, 'plates': ['plate*']", Toast)]
    public void AHolderOfALockedIngredientShowsItsOwnShapeGreyedUnderALockAndTakesNoTap(string type, string keys, int ingredient)
    {
        var holder = $$"""
            { "name": "holder", "class": "{{type}}", "at": [500, 950], "body": "tray_2", "stock": "bowl_1", {{keys.Replace('\'', '"')}} }
            """;
        using (var open = new TestKitchen(Plates, MachineOf("BreadMachine"), holder))
        {
            Assert.Equal([("tray_2", false), ("bowl_1", false)], Drawn(open));
            Assert.True(open.CanTap("holder"));
        }

        // Each locked holder is its own tray and stock, drained of colour, so that a row of them tells what is coming.
        using var locked = new TestKitchen(new KitchenSetup { LockedIngredient = ingredient }, Plates, MachineOf("BreadMachine"), holder);
        // Only the holder's own pictures lose their colour. The lock keeps its own and comes last,
        // which puts it on top.
        Assert.Equal([("tray_2", true), ("bowl_1", true), ("lock", false)], Drawn(locked));
        Assert.False(locked.CanTap("holder"));

        // Paints the holder alone, so other stations cannot add to the list, and gives each sprite
        // with its grey flag in the order of drawing. Distinct drops the repeats of a sprite that
        // is drawn more than once.
        static List<(string, bool)> Drawn(TestKitchen kitchen)
        {
            var holder = kitchen.Find<Station>("holder").Node;
            var list = new DrawList();
            Painter.PaintAlone(kitchen.Game.World, holder, list);
            return [.. Enumerable.Range(0, list.Count).Select(i => list[i])
                .Select(quad => (((Sprite)quad.Source!).Id, quad.Greyscale)).Distinct()];
        }
    }

    /// <summary>
    /// The shell stands in for the ovens still to come: at level 2 the third one shows with a lock,
    /// at level 3 none does. It takes no tap in either case.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { false, false, true })]
    [InlineData(3, new[] { false, false, false })]
    public void AnOvenShellKeepsThePlaceOfAnOvenThatIsNotYetOwned(int level, bool[] closed)
    {
        using var kitchen = new TestKitchen(
            new KitchenSetup { MachineLevel = level },
            """
            { "name": "shell", "class": "PizzaMachineBase", "id": 110, "at": [500, 700], "copies": [[750, 700], [1000, 700]],
              "body": "tray_{level}" }
            """);

        var shells = KitchenController.instance.FindAll<PizzaMachineBase>("shell*");
        Assert.Equal(closed, shells.Select(shell => shell.Look.Body.Active));
        Assert.Equal(closed.Contains(true), kitchen.Shows("lock"));
        Assert.False(kitchen.CanTap("shell 3"));
    }

    /// <summary>
    /// The plates' own places are 900 and 1100. A single plate moves to the first position, 100,
    /// while the second, not yet owned, stays at 1100; two plates take the second and third
    /// positions, 200 and 300; three stay where they are. The prop shows until plate 3 does.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 1100, true)]
    [InlineData(2, 200, 300, true)]
    [InlineData(3, 900, 1100, false)]
    public void FewPlatesAreCentredAndAPropFillsTheGap(int level, float first, float second, bool showsProp)
    {
        using var kitchen = new TestKitchen(
            new KitchenSetup { MachineLevel = level },
            Plates,
            """
            { "name": "prop", "class": "Decor", "body": "bell", "until": "plate 3" },
            { "name": "plates", "class": "PlateLevelController", "members": ["plate*"] },
            { "name": "align", "class": "AlignPlatePosition", "members": ["plate*"], "positions": [[100, 900], [200, 900], [300, 900]] }
            """);

        Assert.Equal(View.PictureToWorld(new(first, 900)), kitchen.Plate().Node.Position);
        Assert.Equal(View.PictureToWorld(new(second, 900)), kitchen.Plate("plate 2").Node.Position);
        Assert.Equal(showsProp, kitchen.Shows("bell"));
    }

    [Fact]
    public void AStationStartsFromTheOneItIsLike()
    {
        // The entry gives no class or id, so both come from 'plate', while its own 'at' wins over
        // the place of the plate.
        var layout = Layout(Plates, """{ "name": "saucer", "like": "plate", "at": [1, 2] }""");

        var saucer = Assert.Single(layout.Stations, station => station.Name.StartsWith("saucer"));
        Assert.Equal(("ServePlateController", 100, new Vector2(1, 2)), (saucer.Class, saucer.Id, saucer.At));
    }

    [Theory]
    [InlineData("'class': 'Toaster'", "no class 'Toaster'")]
    [InlineData("'class': 'BreadMachine', 'plate': []", "'plate'")]
    [InlineData("'class': 'BreadMachine', 'plates': ['saucer*']", "no station 'saucer'")]
    [InlineData("'class': 'BreadMachine', 'plates': ['bin']", "'bin' is a TrashBinController")]
    [InlineData("'class': 'BreadMachine', 'foodId': 7", "7 is no dish")]
    [InlineData("'class': 'Decor', 'body': 'nothing'", "no sprite 'kitchens/shared/nothing'")]
    [InlineData("'class': 'ServePlateController', 'tap': [1, 2, 3]", "tap area")]
    public void AMistakeNamesItsFileAndStation(string keys, string complaint)
    {
        // Nothing below reads this variable, but the game has to be loaded and stay alive while
        // the layout is built.
        using var game = TestGame.Loaded();

        // Reading the layout and building the kitchen both happen inside the lambda, so a mistake
        // counts whichever of the two steps finds it.
        var error = Assert.Throws<ContentException>(() => KitchenBuilder.Build(Layout($$"""{ "name": "odd", {{keys.Replace('\'', '"')}} }""")));

        // The message must open with the file and the station; the complaint itself may stand
        // anywhere after that.
        Assert.StartsWith("content/fixture: Station 'odd'", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
