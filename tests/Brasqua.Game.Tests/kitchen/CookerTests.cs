/*
 * Drives cookers of many classes through Standby, Working, Completed and Burned in a small
 * TestKitchen, and checks what the player sees and what the level records on the way. Each test
 * builds its kitchen from JSON station entries, starts the machine by a tap or by FillIngredent,
 * and moves game time on with Run or RunUntil before it asserts. The order of steps matters, as
 * each check starts from the state that the last step left. NextWindow shifts the difficulty
 * through saved results, and WithRig prepares a content folder with one more rig.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.TestKitchen;

namespace Brasqua.Game.Tests;

public sealed class CookerTests
{
    private const string Holder = """
        { "name": "holder", "class": "IngredientHolder", "id": 1100, "at": [500, 950], "stock": "tray_1", "machines": ["machine"] }
        """;

    private const string PieOven = """{ "name": "oven", "class": "ApplePieMachineLevel", "machineId": 110, "members": ["machine*"] }""";
    private const string Group = """{ "name": "group", "class": "MultiMachineController", "at": [500, 700], "tap": [400, 300], "members": ["machine"] }""";

    // Class; burn window when easy, normal, hard; goes onto a dish; reports before the level counts; violation's place and length.
    [Theory]
    [InlineData("BreadMachine", 23, 15, 12, false, false, 0, 1, 2)]
    [InlineData("SashimiMachineController", 23, 15, 12, false, false, 0, 1, 2)]
    [InlineData("CakeMachine", 23, 15, 12, false, true, 0, 1, 2)]
    [InlineData("WaffleMachine", 23, 15, 12, false, true, 0, 1, 2)]
    [InlineData("LobsterMachine", 23, 15, 23, false, true, 0, 1, 2)]
    [InlineData("WhippedCreamMachine", 23, 15, 12, false, true, 0, 1, 2)]
    [InlineData("CroissantMachine", 23, 15, 23, false, true, 0, 1, 2)]
    [InlineData("CrabMachineLevelController", 15, 15, 15, false, true, 0, 0, 2)]
    [InlineData("StewchickenMachine", 23, 15, 12, false, true, 0, 1, 2)]
    [InlineData("ApplePieMachineController", 23, 15, 12, false, true, 0, 0, 2)]
    [InlineData("R1402CakeMachine", 23, 15, 12, false, false, 0, 1, 2)]
    [InlineData("Zone5Res1SashimiMachine", 23, 15, 12, false, false, -0.75, 0, 2)]
    [InlineData("MayNuongCaController", 23, 15, 12, false, false, 0.75, 0, 2)]
    [InlineData("NoiTokkboki", 23, 15, 12, false, false, 0.75, 0, 2)]
    [InlineData("GrillPorkMachine", 23, 15, 12, true, true, 0, 0, 3)]
    [InlineData("SausageMachine", 23, 15, 12, true, true, 0, 0, 3)]
    [InlineData("SausageMachineLevel", 23, 15, 12, true, true, 0, 0, 2)]
    [InlineData("ServePlatePizzaController", 23, 15, 12, true, true, 0, 0, 2)]
    [InlineData("ChaoRanThit", 23, 15, 12, true, false, 0.75, 0, 2)]
    public void CooksHandsOnBurnsAndIsEmptied(
        string type, float easy, float normal, float hard, bool adds, bool reportsFirst, float x, float y, int payload)
    {
        // A class that adds to a dish cooks Jam, which needs a plate with Toast on it; the others
        // cook Toast, which needs an empty plate.
        var food = adds ? Jam : Toast;
        // ServePlatePizzaController is emptied through the group station that has it as a member,
        // so the taps go there.
        var tapped = type == "ServePlatePizzaController" ? "group" : "machine";
        using var kitchen = new TestKitchen(
            new KitchenSetup { Condition = ConditionKind.NoBurning },
            [.. type.StartsWith("ApplePie") ? [PieOven] : Array.Empty<string>(), Group, Plates, MachineOf(type, food), Holder]);
        var machine = kitchen.Machine;
        // Plate 1 gets something that cannot take the food, so the machine has to pass over it.
        // With adds, 18800 stays as it is and the Toast on plate 2 becomes JamToast; without,
        // plate 1 already holds Toast and the empty plate 2 takes the new one.
        kitchen.Plate().StoreCookedFood(adds ? 18800 : Toast);
        if (adds)
            kitchen.Plate("plate 2").StoreCookedFood(Toast);

        Assert.Equal(new(TapEffect.Start, food, machine), kitchen.Tap("holder"));
        // A machine at work refuses a second filling, and the refusal must not upset the work time
        // that the next checks measure.
        Assert.False(machine.FillIngredent());
        kitchen.Run(WorkTime - 0.2f);
        Assert.Equal(MachineStates.Working, machine.state);
        kitchen.RunUntil(MachineStates.Completed);
        // Once the food is done, timeRemain counts down the burn window, so at this moment it
        // equals the whole window. With no results saved yet, that is the normal value, 15 in
        // every row.
        Assert.Equal(normal, machine.timeRemain);
        Assert.True(kitchen.Shows(adds ? "bell" : "board_1"));
        Assert.Same(kitchen.Plate("plate 2"), kitchen.Tap(tapped).Target);
        Assert.Equal([adds ? 18800 : Toast, adds ? JamToast : Toast, 0], kitchen.OnPlates);

        // The losses come first and the wins after them, in the same save. BreadMachine gives 23
        // and then 12 seconds, LobsterMachine 23 both times, and CrabMachineLevelController 15
        // both times.
        Assert.Equal(easy, NextWindow(kitchen, playerWins: false));
        Assert.Equal(hard, NextWindow(kitchen, playerWins: true));
        var countedAtReport = -1;
        // The listener reads the burned list while the message is being sent, which reveals the
        // order of the two steps: 0 means that the report came before the level counted the food,
        // 1 that it came after.
        Listener.To(_ => countedAtReport = kitchen.Level.burnedFoods.Count, ZuvuvuzMessageType.OnConditionViolate);
        kitchen.RunUntil(MachineStates.Burned);
        var report = Assert.Single(kitchen.Messages);
        Assert.Equal((reportsFirst ? 0 : 1, payload), (countedAtReport, report.data.Length));
        Assert.Equal(machine.Node.WorldPosition + new Vector2(x, y), report.Get<Vector2>("at"));
        // The machine has cooked three times by now but burned only the last food, hence one
        // entry.
        Assert.Equal([food], kitchen.Level.burnedFoods);
        Assert.True(kitchen.Shows("smoke"));

        // A single tap on burnt food answers Toss but leaves it in place, even 0.6 seconds later.
        // The double tap is what moves it to throwFoods and frees the machine.
        Assert.Equal(TapEffect.Toss, kitchen.Tap(tapped).Effect);
        kitchen.Run(0.6f);
        Assert.Equal(MachineStates.Burned, machine.state);
        kitchen.DoubleTap(tapped);
        Assert.Equal([food], kitchen.Level.throwFoods);
        Assert.True(machine.IsFree);
        Assert.False(kitchen.Shows("smoke"));
    }

    [Fact]
    public void TheFoodAndTheClockShowEachStage()
    {
        using var kitchen = new TestKitchen(Plates, MachineOf("BreadMachine"));
        // Three pictures of the food, then three of the clock. Where keeps this order, so the
        // expected lists below name the food before the clock.
        string[] stages = ["bowl_1", "board_1", "slate_1", "clock_cook", "clock_burn", "clock_late"];
        Assert.DoesNotContain(stages, kitchen.Shows);

        kitchen.Machine.FillIngredent();
        kitchen.Run(1);
        Assert.Equal(["bowl_1", "clock_cook"], stages.Where(kitchen.Shows));
        Assert.False(kitchen.CanTap("machine"));
        // With a window of 15 seconds that opens when the work ends, the food is still good after
        // 14 seconds in all, shows the late clock after 14.5, and is burnt with no clock left
        // after 18.5.
        kitchen.Run(13);
        Assert.Equal(["board_1", "clock_burn"], stages.Where(kitchen.Shows));
        kitchen.Run(0.5f);
        Assert.Equal(["board_1", "clock_late"], stages.Where(kitchen.Shows));
        kitchen.Run(4);
        Assert.Equal(["slate_1"], stages.Where(kitchen.Shows));

        var hint = Assert.Single(kitchen.Messages);
        Assert.Equal((ZuvuvuzMessageType.OnFoodBurned, kitchen.Machine), (hint.type, hint.Get<Machine>("machine")));
        // The second chance turns the burnt food back to Completed and gives it a new window, not
        // the zero seconds it had left; the range leaves room for a little time to pass.
        kitchen.SecondChance();
        Assert.Equal(MachineStates.Completed, kitchen.Machine.state);
        Assert.InRange(kitchen.Machine.timeRemain, 14.9f, 15);
        Assert.True(kitchen.Shows("board_1"));
    }

    [Fact]
    public void BoostersCookAtOnceAndKeepFoodForEver()
    {
        using var kitchen = new TestKitchen(Plates, MachineOf("BreadMachine"));
        kitchen.Boost(ItemIds.InstantCook);
        kitchen.Boost(ItemIds.AntiOverCook);

        kitchen.Machine.FillIngredent();
        kitchen.Run(0.1f);
        Assert.Equal(MachineStates.Completed, kitchen.Machine.state);
        Assert.True(kitchen.Shows("bolt"));

        // Thirty seconds are twice the normal window of 15, so without the booster the food would
        // be burnt by now.
        kitchen.Run(30);
        Assert.Equal(MachineStates.Completed, kitchen.Machine.state);
        Assert.True(kitchen.Shows("clock_safe"));
    }

    [Fact]
    public void AfterTheLevelNothingBurnsOrMoves()
    {
        using var kitchen = new TestKitchen(Plates, MachineOf("BreadMachine"));
        kitchen.Machine.FillIngredent();
        kitchen.RunUntil(MachineStates.Completed);

        kitchen.EndLevel();
        // Twenty seconds outlast the burn window of 15, and the plates are empty, so in a running
        // level the food would burn or the tap would move it.
        kitchen.Run(20);
        kitchen.Tap("machine");

        Assert.Equal(MachineStates.Completed, kitchen.Machine.state);
        Assert.True(kitchen.Machine.animationController.IsPaused);
    }

    [Fact]
    public void TheSharedOvenIsOnUntilTheLastPieIsDone()
    {
        // The copy becomes 'machine 2', which the oven's member pattern 'machine*' takes in as
        // well.
        using var kitchen = new TestKitchen(PieOven, Plates, MachineOf("ApplePieMachineController", more: """ "copies": [[700, 700]] """));
        var oven = kitchen.Find<ApplePieMachineLevel>("oven").animApplePie;

        kitchen.Machine.FillIngredent();
        kitchen.Run(1);
        kitchen.Find<Machine>("machine 2").FillIngredent();
        // This waits for the first machine. The second was filled a second later, so its pie is
        // still cooking and keeps the oven on; the further 1.1 seconds cover that lag.
        kitchen.RunUntil(MachineStates.Completed);
        Assert.Equal("on", oven.currentAnim);

        kitchen.Run(1.1f);
        Assert.Equal("off", oven.currentAnim);
    }

    /// <summary>
    /// The two sashimi rows differ only in the canCook key, without which a tap does not start the
    /// machine.
    /// </summary>
    [Theory]
    [InlineData("R1402CakeMachine", "", true)]
    [InlineData("Zone5Res1SashimiMachine", """ "canCook": true """, true)]
    [InlineData("Zone5Res1SashimiMachine", "", false)]
    public void SomeCookersStartOnTheirOwnTap(string type, string more, bool starts)
    {
        using var kitchen = new TestKitchen(Plates, MachineOf(type, more: more));

        Assert.Equal(starts, kitchen.Tap("machine").Effect == TapEffect.Start);
        Assert.Equal(starts, kitchen.Machine.state == MachineStates.Working);
    }

    [Fact]
    public void ChocolateGoesToItsOwnTrayWhichGivesNoMoreThanItHolds()
    {
        using var kitchen = new TestKitchen(
            Plates,
            """
            { "name": "tray", "class": "R1402ChocolateServePlate", "at": [900, 700], "copies": [[1200, 700]], "slots": [[-30, 0], [30, 0]], "plates": ["plate"] },
            { "name": "machine", "class": "R1402ChocolateMachine", "id": 110, "at": [500, 700], "plates": ["tray*"] },
            { "name": "white", "class": "R1402ChocolateIngredientHolder", "id": 1402200, "at": [500, 950], "machines": ["machine"] }
            """);
        // Filling the machine directly fails while no chocolate has been chosen; the tap on the
        // white holder settles the kind and starts the work.
        Assert.False(kitchen.Machine.FillIngredent());
        kitchen.Tap("white");
        kitchen.RunUntil(MachineStates.Completed);
        kitchen.Tap("machine");
        // The first tray yields nothing for the plate, as the white chocolate lies in the second.
        kitchen.Tap("tray");
        Assert.Equal(0, kitchen.Plate().HeldFoodId);

        // Three taps meet two slots. The first two each put a chocolate on the plate, where it is
        // thrown away to make room and to leave a trace in throwFoods; the third finds the tray
        // empty, so two throws are recorded.
        for (var tap = 0; tap < 3; tap++)
        {
            kitchen.Tap("tray 2");
            if (kitchen.Plate().activeFood != null)
                kitchen.DoubleTap("plate");
        }

        Assert.Equal([R1402ChocolateMachine.White, R1402ChocolateMachine.White], kitchen.Level.throwFoods);
    }

    [Fact]
    public void ARigOfItsOwnWearsTheSkinAndPlaysTheClipsOfItsClass()
    {
        // Declared before the kitchen and so disposed after it, which keeps the content files in
        // place for as long as the kitchen lives.
        using var folder = new TempFolder();
        // Clip lv1 plays during cooking and lv2 once the food is done. The machine is at level 2,
        // so platter_{skin} becomes platter_2.
        var content = WithRig(folder.Path, """
            { "tin": { "sheet": "kitchens/shared", "skins": ["1", "2", "3"], "parts": [{ "name": "cake" }],
              "clips": { "idle": {}, "lv1": { "cake.sprite": "bell" }, "lv2": { "cake.sprite": "platter_{skin}" } } } }
            """);
        using var kitchen = new TestKitchen(
            new KitchenSetup { MachineLevel = 2, Options = new() { Content = content } },
            Plates,
            MachineOf("CakeMachine", more: """ "rig": "fixture/tin" """));
        // The last two are the pictures that a cooker without a rig of its own shows; they are
        // listed to prove that they stay away.
        string[] looks = ["bell", "platter_2", "bowl_1", "board_1"];

        kitchen.Machine.FillIngredent();
        Assert.Equal(["bell"], looks.Where(kitchen.Shows));
        kitchen.RunUntil(MachineStates.Completed);
        Assert.Equal(["platter_2"], looks.Where(kitchen.Shows));
    }

    /// <summary>
    /// Copies the shipped content into root and adds the rig as rigs/fixture.json, where the key
    /// 'fixture/tin' finds it. Root must start empty, as File.Copy throws when the target exists.
    /// </summary>
    private static ContentFolder WithRig(string root, string rig)
    {
        var shipped = TestOptions.ShippedContent;
        foreach (var file in shipped.List(""))
        {
            // File.Copy makes no folders, so each one is made first. The write after the loop
            // needs the 'rigs' folder that comes from this copy.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, file))!);
            File.Copy(Path.Combine(shipped.Root, file), Path.Combine(root, file));
        }

        File.WriteAllText(Path.Combine(root, "rigs", "fixture.json"), rig);
        return new(root);
    }

    /// <summary>Cooks anew for a player on a streak of wins or losses, and returns the burn window that they get.</summary>
    private static float NextWindow(TestKitchen kitchen, bool playerWins)
    {
        // Five equal results are enough to tip the difficulty, even when five opposite ones stand
        // before them in the save.
        for (var i = 0; i < 5; i++)
            kitchen.Game.Save.SaveGameResult(playerWins, isUseItem: false);

        // The food of the last round is still in the machine. Setting the state skips serving and
        // tossing, so the level's lists of burnt and thrown food stay untouched.
        kitchen.Machine.state = MachineStates.Standby;
        kitchen.Machine.FillIngredent();
        kitchen.RunUntil(MachineStates.Completed);
        return kitchen.Machine.timeRemain;
    }
}
