/*
 * Tests kitchens in which a dish is put together first and then cooked in a machine: pizza,
 * grilled chicken and the event pizza. Each station line is JSON that TestKitchen turns into
 * linked stations. The tests tap stations by name, and each tap returns its effect, the food and
 * the target. They let time run until a machine is completed or burned, then read the plates, the
 * customer's order and the level's lists of burned and thrown food.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.TestKitchen;

namespace Brasqua.Game.Tests;

public sealed class AssemblyTests
{
    /// <summary>
    /// The machine's food 52300 plus topping 61. It is the one id the event machine lists as
    /// cookable, so the plain base cannot go in.
    /// </summary>
    private const int EventPizza = 52361;
    /// <summary>
    /// Also the id of the grill's holder, whose tap starts this dish on a free grill.
    /// </summary>
    private const int Chicken = 18900;

    /// <summary>
    /// The star in "machine*" links the plate to the oven and to its copy, which the tests reach as
    /// "machine 2".
    /// </summary>
    private const string PizzaLine = """
        { "name": "plate", "class": "PizzaPlateController", "id": 100, "at": [900, 900], "machines": ["machine*"] },
        { "name": "machine", "class": "PizzaMachineController", "id": 110, "foodId": 17000, "at": [500, 700], "copies": [[700, 700]] },
        { "name": "dough", "class": "IngredientsPizzaHolder", "id": 100, "foodId": 17000, "at": [500, 950], "plates": ["plate"] },
        { "name": "topping", "class": "ToppingIngredientPizza", "id": 5, "at": [1200, 950], "plates": ["plate"] }
        """;

    private const string Grill = """
        { "name": "machine", "class": "HauChickenMachineController", "id": 110, "foodId": 18800, "at": [500, 700], "copies": [[700, 700]] },
        { "name": "grills", "class": "MultiMachineChickenController", "machineId": 110, "members": ["machine*"] },
        { "name": "holder", "class": "IngredientHauChicken", "id": 18900, "at": [500, 950], "machines": ["machine*"] }
        """;

    /// <summary>
    /// At machine level 1 a single machine is usable and its copy stays locked, which the tests
    /// need to see a tap refused while the first one is busy.
    /// </summary>
    private static readonly KitchenSetup OneOfEach = new() { MachineLevel = 1 };

    [Fact]
    public void APizzaIsToppedRawBakedAndServedFromTheOven()
    {
        using var kitchen = new TestKitchen(OneOfEach, PizzaLine);
        var customer = kitchen.Order(Pizza);
        Assert.Equal(new(TapEffect.Add, Jam, kitchen.Plate(), Pizza), kitchen.Tap("topping"));
        Assert.Equal(new(TapEffect.Move, Pizza, kitchen.Machine), kitchen.Tap("plate"));

        kitchen.Run(1);
        Assert.True(kitchen.Tap("plate").IsNothing, "The second oven is locked.");
        // The plate has a new dough again as soon as the topped pizza has moved to the oven, but
        // with one oven busy and the other locked it has nowhere to go.
        Assert.Equal([Dough], kitchen.OnPlates);
        Assert.True(kitchen.Shows("lock"));

        kitchen.RunUntil(MachineStates.Completed);
        Assert.Equal(TapEffect.Serve, kitchen.Tap("machine").Effect);
        Assert.Empty(customer.foodOrders);
        // Once the oven is empty, dough without a topping may go in too, unlike the event pizza's
        // plain base.
        Assert.Equal(Dough, kitchen.Tap("plate").FoodId);
        Assert.Equal(MachineStates.Working, kitchen.Machine.state);
    }

    [Fact]
    public void ASecondChanceMakesABurntPizzaLookGoodAgain()
    {
        using var kitchen = new TestKitchen(PizzaLine);
        var oven = kitchen.Find<PizzaMachineController>("machine");
        oven.StoreCookedFood(Pizza);
        var picture = oven.activeFood!.Node.Get<Collage>();
        // The picture of the raw pizza, noted here because the same collage later changes to the
        // baked one.
        Assert.Equal("bowl_2", picture.Pieces[0].Sprite.Id);

        kitchen.RunUntil(MachineStates.Burned);
        Assert.Equal((IngredientSpritePizzaController.BurntTint, "lv2"), (picture.Tint, oven.animationController.currentAnim));
        Assert.Equal([Pizza], kitchen.Level.burnedFoods);

        // The second chance must undo the burnt tint and the burnt animation together, and leave
        // the baked picture in place.
        kitchen.SecondChance();
        Assert.Equal(("platter_1", Color.White, "lv1"), (picture.Pieces[0].Sprite.Id, picture.Tint, oven.animationController.currentAnim));
    }

    [Fact]
    public void TheGrillCooksItsHoldersBaseAndServesByItself()
    {
        using var kitchen = new TestKitchen(OneOfEach with { Tier = DifficultyTier.Hard }, Grill);
        Assert.Equal(new(TapEffect.Start, Chicken, kitchen.Machine), kitchen.Tap("holder"));
        Assert.True(kitchen.Tap("holder").IsNothing);
        Assert.True(kitchen.Find<Machine>("machine 2").IsMachineStandby());
        kitchen.RunUntil(MachineStates.Completed);
        Assert.Equal(15, kitchen.Machine.timeRemain);

        // The order comes after the chicken is done, so it is the booster that serves it within
        // two steps, without a tap, and frees the grill.
        kitchen.Boost(ItemIds.AutoServe);
        var customer = kitchen.Order(Chicken);
        kitchen.Game.Step(2);
        Assert.Empty(customer.foodOrders);
        Assert.True(kitchen.Machine.IsFree);
    }

    /// <summary>
    /// The waste list records the base, not the dish: a burnt 18900 is thrown as 18800, and a burnt
    /// pizza as plain dough.
    /// </summary>
    [Theory]
    [InlineData(PizzaLine, Pizza, Dough)]
    [InlineData(Grill, Chicken, 18800)]
    public void ATossFromOutsideFreesTheMachineButTheLevelsEndDoesNot(string stations, int dish, int tossed)
    {
        using var kitchen = new TestKitchen(stations);
        var machine = kitchen.Find<AssemblyMachine>("machine");
        machine.StoreCookedFood(dish);
        kitchen.RunUntil(MachineStates.Burned);

        machine.TossFood();
        Assert.Equal([tossed], kitchen.Level.throwFoods);
        Assert.Equal("idle", machine.animationController.currentAnim);
        // Filled again at once, which proves that the toss left the machine free and not just
        // empty to look at.
        Assert.True(machine.StoreCookedFood(dish));

        kitchen.EndLevel();
        // The second machine was never filled, so it is not a dish inside that makes it refuse
        // food here.
        Assert.False(kitchen.Find<AssemblyMachine>("machine 2").StoreCookedFood(dish));
        kitchen.Run(25);
        Assert.Single(kitchen.Messages);
    }

    [Fact]
    public void TheEventPlateAsksForAToppingAndNeverThrowsThePlainBaseAway()
    {
        using var kitchen = new TestKitchen(EventLine(5230));
        var hints = 0;
        kitchen.Find<PizzaPlate>("plate").HintWanted += () => hints++;
        kitchen.Plate().StoreCookedFood(PizzaPlate.PlainBase);

        // A double tap on the plain base neither throws it away nor hints; the single tap after it
        // asks for a topping.
        kitchen.DoubleTap("plate");
        Assert.Equal((0, PizzaPlate.PlainBase), (hints, kitchen.Plate().HeldFoodId));
        kitchen.Tap("plate");
        Assert.Equal(1, hints);

        kitchen.Plate().AddIngredient(61);
        Assert.Equal(TapEffect.Move, kitchen.Tap("plate").Effect);
        // The oven still holds the first pizza, so this one has to stay on the plate, where a
        // double tap throws it away.
        kitchen.Plate().StoreCookedFood(EventPizza);
        kitchen.Run(0.3f);
        kitchen.DoubleTap("plate");
        Assert.Equal([EventPizza], kitchen.Level.throwFoods);

        var customer = kitchen.Order(EventPizza);
        kitchen.RunUntil(MachineStates.Completed);
        Assert.Equal(TapEffect.Serve, kitchen.Tap("machine").Effect);
        Assert.Empty(customer.foodOrders);
    }

    /// <summary>
    /// Both machines cook the same pizza and differ in their id alone. With the serving booster on,
    /// neither throws the burnt dish away by itself. After the second chance the dish is good
    /// again, and a double tap discards it from machine 5230 but not from 110.
    /// </summary>
    [Theory]
    [InlineData(5230, true)]
    [InlineData(110, false)]
    public void OnlyThePlayerThrowsAnEventDishAway(int id, bool tossesGoodDishes)
    {
        using var kitchen = new TestKitchen(EventLine(id));
        kitchen.Boost(ItemIds.AutoServe);
        kitchen.Plate().StoreCookedFood(EventPizza);
        kitchen.Tap("plate");

        kitchen.RunUntil(MachineStates.Burned);
        kitchen.Run(1);
        Assert.Empty(kitchen.Level.throwFoods);

        kitchen.SecondChance();
        kitchen.DoubleTap("machine");
        Assert.Equal(tossesGoodDishes, kitchen.Machine.IsFree);
    }

    /// <summary>
    /// The doubled dollar sign keeps the single braces as JSON and fills in the id where they are
    /// doubled.
    /// </summary>
    private static string EventLine(int id) => $$"""
        { "name": "plate", "class": "PizzaPlate", "id": 100, "at": [900, 900], "machines": ["machine"] },
        { "name": "machine", "class": "PizzaMachine", "id": {{id}}, "foodId": 52300, "at": [500, 700], "cookableFoodIds": [52361] }
        """;
}
