/*
 * Checks the machines that make drinks and other servings by themselves: how many plates or
 * glasses they fill, when they start again, and how a tap or the AutoServe booster hands the
 * result to a customer. Each test builds a TestKitchen with a chosen machine level, runs it for
 * about one WorkTime, and compares plates, open orders and the machine's clock. Customers are
 * ordered before or after the filling on purpose, since a waiting order decides whether a tap or
 * the booster serves anything.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.TestKitchen;

namespace Brasqua.Game.Tests;

public sealed class DispenserTests
{
    /// <summary>
    /// The group takes the taps for its three machines; 'machine*' matches the first one and both
    /// of its copies.
    /// </summary>
    private const string Water = """
        { "name": "group", "class": "MultiWaterMachine", "at": [500, 700], "body": "tray_{level}", "members": ["machine*"] },
        { "name": "machine", "class": "WaterMachine", "id": 110, "foodId": 1100, "at": [450, 700], "copies": [[500, 700], [550, 700]] }
        """;

    private const string Wine = """
        { "name": "machine", "class": "WineMachine", "id": 110, "foodId": 1100, "at": [500, 700], "slots": [[-50, 0], [0, 0], [50, 0]] }
        """;

    [Theory]
    [InlineData("GreenTeaMachine", false)]
    [InlineData("KachangMachine", false)]
    [InlineData("SoupMachine", false)]
    [InlineData("BingsuMachine", false)]
    [InlineData("JuiceMachineController", true)]
    [InlineData("PizzaCocktailMachineController", true)]
    [InlineData("SodaMachineController", true)]
    [InlineData("CheeseMachineController", true)]
    public void ADispenserKeepsItsPlatesFull(string type, bool servesOnTap)
    {
        var needsHolder = type == "CheeseMachineController";
        using var kitchen = new TestKitchen(new KitchenSetup { MachineLevel = 2 }, Plates, MachineOf(type));
        var customer = kitchen.Order(Toast, Toast);
        // Only the cheese machine waits to be filled. The others have begun on their own, so for
        // them FillIngredent returns false.
        Assert.Equal(needsHolder, kitchen.Machine.FillIngredent());
        kitchen.Run(WorkTime + 0.2f);
        // Level 2 fills two of the three plates, and with both full the machine rests.
        Assert.Equal([Toast, Toast, 0], kitchen.OnPlates);
        Assert.True(kitchen.Machine.IsFree);

        // Serves one of the two ordered Toasts, which leaves one for the tap on the machine. The
        // emptied plate sets the machine to work again, except the cheese machine, which stays
        // free until it is filled.
        kitchen.Tap("plate 2");
        kitchen.Run(1);
        Assert.Equal(needsHolder, kitchen.Machine.IsFree);
        Assert.Equal(servesOnTap, kitchen.CanTap("machine"));
        if (!servesOnTap)
            return;

        Assert.Equal(TapEffect.Serve, kitchen.Tap("machine").Effect);
        Assert.Empty(customer.foodOrders);
        // The serving starts the clock anew. A machine that had simply worked on through the
        // second above would show about WorkTime - 1.
        Assert.InRange(kitchen.Machine.timeRemain, WorkTime - 0.1f, WorkTime);
    }

    // Class; cups shown at level 2 with count 3; where it pours from; its hold; it has a tap.
    [Theory]
    [InlineData("CocktailMachineController", 2, 0.05, -0.42, 0.2, true)]
    [InlineData("Zone5Res1Teamachine", 2, 0.85, 1.02, 0.2, true)]
    [InlineData("GreenTeaMachineController", 2, -1.2, 1.15, 0.2, true)]
    [InlineData("RouGaoController", 2, 0, 0, 0.2, true)]
    [InlineData("R1402JuiceMachine", 2, 0, 0, 0.2, true)]
    [InlineData("KouchaMachineController", 3, 0, 0, 0.1, false)]
    public void APourerFillsOneCupAtATime(string type, int cups, float x, float y, float hold, bool hasTap)
    {
        using var kitchen = new TestKitchen(new KitchenSetup { MachineLevel = 2, Counts = [1, 3, 3] }, Plates, MachineOf(type));
        var figure = kitchen.Machine.Look.Figure;
        kitchen.Run(1);
        // Half of WorkTime holds for every class here at level 2, including
        // KouchaMachineController, which fills three cups.
        Assert.Equal(WorkTime / 2, kitchen.Machine.workDuration);
        // While it pours, the figure stands at the first plate, shifted by the offset of its class
        // in world units.
        Assert.InRange(Vector2.Distance(kitchen.Plate().Node.WorldPosition + new Vector2(x, y), figure.WorldPosition), 0, 0.01f);

        // After the pouring the machine stays Completed for its short hold, and the cup counts as
        // filled once it is back in Standby.
        kitchen.RunUntil(MachineStates.Completed);
        Assert.Equal(hold, kitchen.Machine.timeRemain);
        kitchen.RunUntil(MachineStates.Standby);
        Assert.Equal([Toast, 0, 0], kitchen.OnPlates);

        kitchen.Run(5);
        Assert.Equal([Toast, Toast, cups == 3 ? Toast : 0], kitchen.OnPlates);
        // With no cup left to fill, the figure has gone back to the machine's own place.
        Assert.InRange(Vector2.Distance(View.PictureToWorld(new(500, 700)), figure.WorldPosition), 0, 0.01f);
        Assert.Equal(hasTap, kitchen.CanTap("machine"));
    }

    [Theory]
    [InlineData("SodaMachineController", 2)]
    [InlineData("CocktailMachineController", 2)]
    [InlineData("R1402JuiceMachine", 2)]
    [InlineData("Zone5Res1Teamachine", 1)]
    [InlineData("JuiceMachineController", 1)]
    public void WithAutoServeSomeMachinesServeBesideTheirPlate(string type, int served)
    {
        using var kitchen = new TestKitchen(new KitchenSetup { MachineLevel = 1 }, Plates, MachineOf(type));
        var customer = kitchen.Order(Toast, Toast, Toast);
        Assert.Equal(0, kitchen.Plate().HeldFoodId);
        kitchen.Boost(ItemIds.AutoServe);

        // Stops at the first serving; the half second after it leaves time for a second one to
        // follow. SodaMachineController then has 3 - 2 = 1 order open, JuiceMachineController 3 -
        // 1 = 2.
        kitchen.Game.RunUntil(() => customer.foodOrders.Count < 3);
        kitchen.Run(0.5f);

        Assert.Equal(3 - served, customer.foodOrders.Count);
    }

    [Theory]
    [InlineData("SoupMachine", 1460, 9, "", false)]
    [InlineData("SoupMachine", 110, 9, "", true)]
    [InlineData("BingsuMachine", 1460, 9, "", false)]
    [InlineData("BingsuMachine", 110, 1, """ "index": 1 """, false)]
    public void SomeDispensersHideThemselves(string type, int id, int unlock, string more, bool shown)
    {
        using var kitchen = new TestKitchen(new KitchenSetup { MachineUnlock = unlock, MachineLevel = 1 }, Plates, MachineOf(type, more: more, id: id));
        kitchen.Run(WorkTime + 1);

        Assert.Equal(shown, kitchen.Machine.IsShown);
        // The plates stay empty in every row, also where the machine is shown, although more than
        // a full WorkTime has passed.
        Assert.Equal([0, 0, 0], kitchen.OnPlates);
    }

    [Fact]
    public void AWaterTapReachesAsManyCupsAsTheMachinesLevel()
    {
        // Level 2 and count 3 differ, so the test can tell which of them limits the taps: two taps
        // serve and the third finds nothing.
        using var kitchen = new TestKitchen(new KitchenSetup { MachineLevel = 2, Counts = [1, 3, 3] }, Water);
        kitchen.Run(WorkTime + 0.2f);
        // The cups are full but nobody has ordered, so the tap does nothing except play the sound
        // of a miss.
        Assert.True(kitchen.Tap("group").IsNothing);
        Assert.Contains("ui/tap_none", kitchen.Sounds);

        var customer = kitchen.Order(Toast, Toast, Toast);
        TapEffect[] taps = [kitchen.Tap("group").Effect, kitchen.Tap("group").Effect, kitchen.Tap("group").Effect];

        Assert.Equal([TapEffect.Serve, TapEffect.Serve, TapEffect.Nothing], taps);
        Assert.Single(customer.foodOrders);
        Assert.Equal(MachineStates.Working, kitchen.Machine.state);
    }

    [Fact]
    public void AutoServeLeavesAnUnwantedCupStill()
    {
        using var kitchen = new TestKitchen(Water);
        kitchen.Boost(ItemIds.AutoServe);
        kitchen.Run(WorkTime + 1);
        // An unchanged scale shows that the booster does not keep trying to serve a cup that
        // nobody wants.
        Assert.Equal(Vector2.One, kitchen.Machine.Node.Scale);

        var customer = kitchen.Order(Toast);
        kitchen.Game.Step(2);
        Assert.Empty(customer.foodOrders);
    }

    [Fact]
    public void EveryGlassOfWineServedPushesTheRefillBack()
    {
        using var kitchen = new TestKitchen(Wine);
        var wine = kitchen.Find<WineMachine>("machine");
        kitchen.Order(Toast, Toast);
        // One WorkTime fills all three glasses.
        kitchen.Run(WorkTime);

        kitchen.Tap("machine");
        kitchen.Run(2);
        kitchen.Tap("machine");
        // Four seconds have passed since the first tap, enough for a refill had the clock not
        // started again at the second tap. So 3 - 2 = 1 glass is left.
        kitchen.Run(2);
        Assert.Equal(1, wine.Glasses);

        // Now 3.2 seconds have passed since the last tap and the three glasses are full again;
        // with the booster one step serves the whole party.
        kitchen.Run(1.2f);
        var party = kitchen.Order(Toast, Toast, Toast);
        kitchen.Boost(ItemIds.AutoServe);
        kitchen.Game.Step();
        Assert.Equal((0, 0), (wine.Glasses, party.foodOrders.Count));
    }
}
