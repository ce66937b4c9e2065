/*
 * Tests machines that cook a batch and hand it out to plates, a serving plate or topping trays. A
 * kitchen is built from station lines, the machine is started by a tap or by filling it, and time
 * runs past WorkTime. The tests then look at which plates were filled, what was left alone and
 * what the next tap takes. Machine level, batch counts and the unlocking level come from
 * KitchenSetup, so the same stations can be tried open and locked.
 */
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.TestKitchen;

namespace Brasqua.Game.Tests;

public sealed class BatchCookerTests
{
    // Class; a tap starts it; frames in the hold; chimes; plates shown at level 2 with count 3, and while locked; in view while locked.
    [Theory]
    [InlineData("IceCreamMachine", true, 6, 1, 3, 0, true)]
    [InlineData("ChaoNuongMachineController", false, 0, 1, 3, 0, false)]
    [InlineData("KimChiMachine", true, 0, 1, 3, 0, false)]
    [InlineData("TakoyakiMachineController", false, 1, 2, 2, 0, true)]
    [InlineData("MisoMachineController", false, 1, 2, 2, 2, true)]
    [InlineData("OvenMachineController", true, 0, 1, 3, 0, true)]
    [InlineData("FrenchFriedMachine", true, 0, 1, 3, 0, true)]
    [InlineData("CurryMachine", true, 6, 1, 3, 0, true)]
    [InlineData("R1402IcecreamMachine", true, 6, 1, 3, 0, false)]
    [InlineData("MayKeoBongController", true, 6, 1, 3, 0, false)]
    [InlineData("MayCatKimBab", true, 6, 1, 3, 0, false)]
    [InlineData("TuongDenMachine", true, 6, 1, 3, 0, true)]
    public void ABatchFillsEveryEmptyPlate(string type, bool tapped, int hold, int chimes, int plates, int lockedPlates, bool staysInView)
    {
        // The very first play of the level that unlocks the machine.
        var setup = new KitchenSetup { MachineLevel = 2, Counts = [1, 3, 3], MachineUnlock = 5, LevelId = 5 };
        // The level equals the unlocking level 5, so the machine is already open. The second
        // kitchen uses level 4 and finds it locked.
        using (var kitchen = new TestKitchen(setup, Plates, MachineOf(type)))
        {
            // The first plate is taken before the batch is done, so the test also shows that the
            // batch goes around a full plate.
            kitchen.Plate().StoreCookedFood(JamToast);
            Assert.Equal(tapped, kitchen.CanTap("machine"));
            // A machine that does not answer to taps is filled directly, the way an ingredient
            // would start it.
            Assert.True(tapped ? kitchen.Tap("machine").Effect == TapEffect.Start : kitchen.Machine.FillIngredent());
            kitchen.Run(1);
            Assert.True(kitchen.Shows("bowl_1"));

            kitchen.Game.RunUntil(() => kitchen.Machine.state != MachineStates.Working);
            var frames = 0;
            // Counts the steps spent in Completed before the food is handed out. A hold of 0 means
            // the machine had already left that state when the wait ended.
            for (; kitchen.Machine.state == MachineStates.Completed; frames++)
                kitchen.Game.Step();

            Assert.Equal(hold, frames);
            Assert.Equal(chimes, kitchen.Sounds.Count(sound => sound == KitchenSounds.Complete.Name));
            // The toast with jam is untouched and the others get plain toast. Machines with two
            // plates leave the third entry at 0.
            Assert.Equal([JamToast, Toast, plates == 3 ? Toast : 0], kitchen.OnPlates);
            Assert.False(kitchen.Shows("bowl_1"));
        }

        using var locked = new TestKitchen(setup with { LevelId = 4 }, Plates, MachineOf(type));
        // Called directly because some locked machines are out of view and cannot be tapped. The
        // machine must still be free afterwards.
        locked.Machine.OnSelect(default);
        Assert.Equal((lockedPlates, staysInView, true), (locked.CountShown("plate"), locked.Machine.IsShown, locked.Machine.IsFree));
    }

    /// <summary>
    /// At level 1 the single plate in use is already full. The ice cream machine starts all the
    /// same, while the oven stays in Standby.
    /// </summary>
    [Theory]
    [InlineData("IceCreamMachine", MachineStates.Working)]
    [InlineData("OvenMachineController", MachineStates.Standby)]
    public void OnlyTheOvenMindsThatItsPlatesAreFull(string type, MachineStates afterTap)
    {
        using var kitchen = new TestKitchen(new KitchenSetup { MachineLevel = 1 }, Plates, MachineOf(type));
        kitchen.Plate().StoreCookedFood(JamToast);

        kitchen.Tap("machine");
        Assert.Equal(afterTap, kitchen.Machine.state);

        // Long enough for a started batch to finish. With no empty plate the food goes nowhere,
        // yet the machine does not stay blocked.
        kitchen.Run(WorkTime + 1);
        Assert.Equal([JamToast, 0, 0], kitchen.OnPlates);
        Assert.True(kitchen.Machine.IsFree);
    }

    /// <summary>
    /// The plate has five slots so that each batch can be centred: one skewer lies at 0, two at -20
    /// and 20, three at -40, 0 and 40.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { -20, 20 })]
    [InlineData(3, new[] { -40, 0, 40 })]
    public void SkewersStayCentredAndLeaveOneByOne(int level, int[] places)
    {
        using var kitchen = new TestKitchen(
            new KitchenSetup { MachineLevel = level },
            """
            { "name": "plate", "class": "YakitoriServePlateController", "foodId": 1100, "idMachine": 110, "at": [960, 900],
              "slots": [[-40, 0], [-20, 0], [0, 0], [20, 0], [40, 0]] }
            """,
            MachineOf("YakitoriMachineController", more: """ "slots": [[-30, 0], [0, 0], [30, 0]] """));
        kitchen.Machine.FillIngredent();
        var customer = kitchen.Order(Toast);
        kitchen.Run(WorkTime);
        Assert.Equal(places, Skewers());

        Assert.Equal(TapEffect.Serve, kitchen.Tap("plate").Effect);
        Assert.Empty(customer.foodOrders);
        // Serving takes the leftmost skewer, and the others keep their places: after three, 0 and
        // 40 remain instead of moving to -20 and 20.
        Assert.Equal(places[1..], Skewers());

        // Turns world positions back into the units of the station lines. The plate stands at 960,
        // which is 0 in the world, so the result can be compared with the slots directly.
        int[] Skewers() => [.. World.FindAll<Food>().Select(food => (int)MathF.Round(food.Node.WorldPosition.X * View.ArtPerWorldUnit))];
    }

    /// <summary>
    /// The toppings lie either in one tray with three slots or in three trays tapped together
    /// through a row. Both must behave alike.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "tray", "class": "AsparagusIngredientPlate", "id": 5, "idMachine": 110, "at": [900, 700], "slots": [[0, 0], [9, 0], [18, 0]], "plates": ["plate*"] }""", "tray")]
    [InlineData("""
        { "name": "tray", "class": "CookedTopping", "id": 110, "foodId": 5, "at": [900, 700], "copies": [[1000, 700], [1100, 700]], "plates": ["plate*"] },
        { "name": "row", "class": "CookedToppingController", "at": [1000, 700], "tap": [300, 100], "members": ["tray*"] }
        """, "row")]
    public void CookedToppingsWaitForADishThatTakesThem(string trays, string tapped)
    {
        using var kitchen = new TestKitchen(
            new KitchenSetup { MachineLevel = 2 },
            Plates,
            trays,
            """{ "name": "machine", "class": "TuongDenMachine", "id": 110, "foodId": 5, "at": [500, 700], "plates": ["tray*"] }""");
        kitchen.Tap("machine");
        kitchen.Run(WorkTime + 0.2f);
        // The toppings are ready but no plate holds a dish yet, so the tap must not use one up.
        Assert.True(kitchen.Tap(tapped).IsNothing);

        foreach (var plate in KitchenController.instance.FindAll<Plate>("plate*"))
        {
            plate.StoreCookedFood(Toast);
            kitchen.Tap(tapped);
        }

        // Level 2 cooks two toppings, so the third tap finds none and the last toast stays plain.
        Assert.Equal([JamToast, JamToast, Toast], kitchen.OnPlates);
    }
}
