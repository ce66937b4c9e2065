/*
 * Checks how plates take food, serve it, throw it away and get filled by machines, toppings and
 * bun holders. Each test builds its own TestKitchen from JSON station texts, puts dishes on plates
 * directly or through a machine, lets simulated time pass with Run, and then reads the plates, the
 * customer's open orders or the level's list of thrown food. Dish ids are sums of ingredient ids,
 * so Toast (1100) with Jam (5) is read back as JamToast (1105). Disposing the kitchen ends its
 * game before the next case builds another.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.TestKitchen;

namespace Brasqua.Game.Tests;

public sealed class PlateTests
{
    private const string Jar = """{ "name": "jam", "class": "ToppingIngredient", "id": 5, "at": [500, 950], "stock": "tray_1", "plates": ["plate*"] }""";

    /// <summary>
    /// Columns: the plate's class, whether an empty plate can be tapped, and whether a tap that
    /// serves nobody makes the plate sound.
    /// </summary>
    [Theory]
    [InlineData("ServePlateController", true, true)]
    [InlineData("OrangePlate", true, true)]
    [InlineData("CocktailPlateController", true, false)]
    [InlineData("KingCrabPlateController", false, false)]
    [InlineData("JuicePlateController", false, false)]
    [InlineData("SodaPlateController", false, false)]
    public void APlateServesOnATapOrByItself(string type, bool tappableEmpty, bool soundsIdleTaps)
    {
        using var kitchen = new TestKitchen(Plates.Replace("ServePlateController", type));
        var plate = kitchen.Plate();
        Assert.Equal(tappableEmpty, kitchen.CanTap("plate"));
        // An empty plate refuses a topping, and a plate that holds a dish refuses a second one.
        Assert.False(plate.AddIngredient(Jam));
        Assert.True(plate.StoreCookedFood(Toast));
        Assert.False(plate.StoreCookedFood(Toast));

        kitchen.Tap("plate");
        Assert.Equal(soundsIdleTaps, kitchen.Sounds.Contains(KitchenSounds.TapPlate.Name));
        var customer = kitchen.Order(Toast, JamToast);
        // Tap returns the preview taken before the tap, so the effect is a promise; the order list
        // on the next line shows that the toast was really handed over.
        Assert.Equal(TapEffect.Serve, kitchen.Tap("plate").Effect);
        Assert.Equal([JamToast], customer.foodOrders);

        kitchen.Boost(ItemIds.AutoServe);
        // The customer now wants just JamToast, so plain toast stays put for a second even with
        // the booster on. Adding jam turns 1100 into 1105, and the next step serves it without a
        // tap.
        plate.StoreCookedFood(Toast);
        kitchen.Run(1);
        Assert.True(plate.AddIngredient(Jam));
        kitchen.Game.Step();
        Assert.Empty(customer.foodOrders);
        Assert.Equal(tappableEmpty, kitchen.CanTap("plate"));
    }

    /// <summary>
    /// A pause of 0.4 s still counts as a double tap and 0.6 s does not. Dish 1130 is marked isToss
    /// in the fixture layout and stays on the plate even after 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(Toast, 0.4, true)]
    [InlineData(Toast, 0.6, false)]
    [InlineData(1130, 0.1, false)]
    public void AQuickSecondTapThrowsAnUnwantedDishAway(int dish, float pause, bool isThrown)
    {
        using var kitchen = new TestKitchen(Plates);
        kitchen.Plate().StoreCookedFood(dish);

        kitchen.Tap("plate");
        kitchen.Run(pause);
        kitchen.Tap("plate");

        Assert.Equal(isThrown ? [dish] : [], kitchen.Level.throwFoods);
        Assert.Equal(isThrown, kitchen.Shows("bin_open"));
    }

    /// <summary>
    /// The double tap throws the first toast away and its Food object is used again on plate 2. A
    /// tap time left over from its former life would make the single tap there look like a second
    /// one and throw the new dish out.
    /// </summary>
    [Fact]
    public void AReusedDishForgetsItsLastTap()
    {
        using var kitchen = new TestKitchen(Plates);
        kitchen.Plate().StoreCookedFood(Toast);
        var dish = kitchen.Plate().activeFood;
        kitchen.DoubleTap("plate");

        kitchen.Plate("plate 2").StoreCookedFood(Toast);
        kitchen.Tap("plate 2");

        // Proves both halves at once: the object is the reused one, and it still lies on plate 2
        // after the tap.
        Assert.Same(dish, kitchen.Plate("plate 2").activeFood);
    }

    [Fact]
    public void AMatchingSumIsNotARecipe()
    {
        using var kitchen = new TestKitchen(new KitchenSetup { LockedIngredient = 30 }, Plates);

        // 1100 + 5 + 10 gives 1115, which the layout lists. 1100 + 15 reaches the same sum, but 15
        // is no ingredient, and 1100 + 10 gives 1110, which is no dish.
        Assert.Equal(1115, FoodFactory.instance.GetMergeFoodId(Toast, Jam, 10));
        Assert.Equal(FoodFactory.NoFood, FoodFactory.instance.GetMergeFoodId(Toast, 15));
        Assert.Equal(FoodFactory.NoFood, FoodFactory.instance.GetMergeFoodId(Toast, 10));
        // Two-ingredient dishes in layout order. 1130 also has two, but it needs ingredient 30,
        // which this setup locks, so it is left out.
        Assert.Equal([JamToast, Pizza, 52361], ProductFactory.instance.GetProductByType(2));
    }

    [Fact]
    public void TheBinReportsForbiddenTossesSparinglyAndOnlyDuringPlay()
    {
        using var kitchen = new TestKitchen(new KitchenSetup { Condition = ConditionKind.NoThrowing }, Plates);
        var bin = kitchen.Find<TrashBin>("bin");

        // The first toss is reported, the second comes too soon after it, and the third falls
        // outside play. The level's list of thrown food still records the three of them.
        foreach (var (pause, isPlaying) in new[] { (1f, true), (0.1f, true), (1f, false) })
        {
            kitchen.Run(pause);
            kitchen.Level.isPlaying = isPlaying;
            bin.TossTrash(Toast);
        }

        Assert.Equal([ConditionKind.NoThrowing, bin.Node.WorldPosition, bin], Assert.Single(kitchen.Messages).data);
        Assert.Equal(3, kitchen.Level.throwFoods.Count);
    }

    /// <summary>
    /// Plate 1 already has jam and 1105 + 5 is no dish, so the jam passes it by and lands on plate
    /// 2; plate 3 stays plain because one tap gives one topping. With jam locked, plate 2 keeps its
    /// toast.
    /// </summary>
    [Theory]
    [InlineData(0, JamToast)]
    [InlineData(Jam, Toast)]
    public void AToppingGoesOntoTheFirstDishThatTakesItUnlessItIsLocked(int locked, int result)
    {
        using var kitchen = new TestKitchen(new KitchenSetup { LockedIngredient = locked }, Plates, Jar);
        kitchen.Plate().StoreCookedFood(JamToast);
        kitchen.Plate("plate 2").StoreCookedFood(Toast);
        kitchen.Plate("plate 3").StoreCookedFood(Toast);

        // Not by pointer: a locked jar stands greyed under a lock and takes no tap at all.
        kitchen.Find<Station>("jam").OnSelect(default);

        Assert.Equal([JamToast, result, Toast], kitchen.OnPlates);
        Assert.Equal(locked != 0, kitchen.Shows("lock"));
    }

    // Class; its food; plates filled after 0.7 s and after 3 s; and then by a tap.
    [Theory]
    [InlineData("BunMachine", Toast, 1, 3, 3)]
    [InlineData("BunMachine", 18800, 0, 0, 1)]
    [InlineData("BunMachine16", Toast, 0, 0, 1)]
    [InlineData("BurgerBunHolder", Toast, 2, 2, 2)]
    [InlineData("IngredientsPizzaHolder", Toast, 1, 3, 3)]
    public void GiversFillEmptyPlates(string type, int food, int soon, int later, int tapped)
    {
        using var kitchen = new TestKitchen(new KitchenSetup { MachineLevel = 2 }, Plates, MachineOf(type, food));

        // The two runs add up: 0.7 s, then 0.7 + 2.3 = 3 s.
        kitchen.Run(0.7f);
        Assert.Equal(soon, kitchen.OnPlates.Count(id => id == food));
        kitchen.Run(2.3f);
        Assert.Equal(later, kitchen.OnPlates.Count(id => id == food));
        kitchen.Machine.OnSelect(default);
        // Counts the Food objects in the world instead of the plates, after a tap sent straight to
        // the machine.
        Assert.Equal(tapped, World.FindAll<Food>().Count);
    }

    /// <summary>
    /// Machines are at level 3 here, where the default counts give 3, yet the bun holder has one
    /// plate and the group has one member. Filling and tapping have to stop at the end of the list,
    /// not at the count.
    /// </summary>
    [Fact]
    public void ListsShorterThanTheMachinesLevelAreWalkedToTheirEnd()
    {
        using var kitchen = new TestKitchen(
            """
            { "name": "plate", "class": "ServePlateController", "at": [900, 900] },
            { "name": "buns", "class": "BurgerBunHolder", "id": 100, "foodId": 1100, "plates": ["plate"] },
            { "name": "group", "class": "MultiMachineController", "at": [500, 700], "tap": [300, 200], "members": ["machine"] }
            """,
            MachineOf("ServePlatePizzaController", Jam));

        kitchen.Tap("group");
        kitchen.Run(1);

        Assert.Equal([Toast], kitchen.OnPlates);
    }

    /// <summary>
    /// Plate 2 comes first but holds plain toast, which nobody ordered, so the row has to skip it
    /// and serve plate 3.
    /// </summary>
    [Fact]
    public void ATapOnARowServesTheFirstDishThatIsWanted()
    {
        using var kitchen = new TestKitchen(
            Plates, """{ "name": "row", "class": "MultiServePlateCtr", "at": [1100, 900], "tap": [600, 150], "members": ["plate*"] }""");
        kitchen.Plate("plate 2").StoreCookedFood(Toast);
        kitchen.Plate("plate 3").StoreCookedFood(JamToast);
        kitchen.Order(JamToast);

        Assert.Equal(new(TapEffect.Serve, JamToast), kitchen.Tap("row"));
        Assert.Equal([0, Toast, 0], kitchen.OnPlates);
    }
}
