using Brasqua.Game.Core;
using Brasqua.Game.Tutorials;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tests;

[LongRunning]
public sealed class TutorialSceneTests
{
    public static TheoryData<string> Scenes => [.. TestGame.Tutorials.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void FollowingTheHandLeadsToALevelThatCanBeWon(string name)
    {
        var scene = Named(name);
        using var game = TestGame.InTutorial(scene, new() { Hints = true });
        var unsaid = TestGame.TextsOf(scene).Select(key => Texts.Get(key)).ToList();

        for (var step = 1; game.TryFind<StepChain>() is { } chain; step++)
        {
            var hint = game.AwaitHint();
            Assert.Equal(chain.Node, Assert.Single(World.FindAll<Hint>()).Node.Parent);
            var said = game.VisibleTexts().Intersect(unsaid).ToList();
            Assert.True(said.Count == 1,
                $"Hint {step} of '{name}' should show one text of its own not shown before, but shows {said.Count}: {string.Join(" | ", said)}");
            unsaid.Remove(said[0]);
            AssertNothingElseAnswers(game, hint);
            game.FollowHand();
            Assert.False(hint.IsRunning);
        }

        Assert.True(unsaid.Count == 0, $"'{name}' never showed: {string.Join(" | ", unsaid)}");
        Assert.Equal((1, true), (Time.Scale, UIController.instance.CanBack));
        Assert.NotEqual(ObjectiveKind.Hearts, game.Level.Rules.ObjectiveType);

        // The moves made for the player must have worked: whoever came with the scene was served, or calmed by an item.
        Assert.NotEmpty(game.Level.Customers.activeCustomers);
        game.Run(0.4f);
        var waiting = game.Level.Customers.activeCustomers
            .Where(customer => customer.foodOrders.Count > 0 && customer is not { isTut: false, Patience: > 0.95f })
            .Select(customer => $"{customer.Node.Name}{(customer.isTut ? ", who came with the scene," : "")} still wants "
                + $"{string.Join(" and ", customer.foodOrders)} at patience {customer.Patience:0.00}");
        Assert.True(!waiting.Any(), $"After the last hint of '{name}': {string.Join("; ", waiting)}");

        var result = game.PlayLevel();
        Assert.True(result.Won, result.ToString());
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void QuittingMidChainLeavesTimeRunningAndTheBackKeyAlive(string name)
    {
        using var game = TestGame.InTutorial(Named(name), new() { EmptyScenes = scene => scene == SceneNames.MainMenu },
            _ => LevelDataController.instance.IsUnlimitedEnergy = true);
        Assert.False(UIController.instance.CanBack);

        game.Tap("pause");
        game.Tap("exit");

        // The season's restaurant asks before leaving even when there is nothing to lose.
        if (Named(name).Restaurant == RestaurantIds.Seasonal)
        {
            game.Run(1);
            game.Tap("quit");
        }

        game.AwaitScene(SceneNames.MainMenu);

        Assert.Equal((1, true, null), (Time.Scale, UIController.instance.CanBack, game.Hint));
    }

    [Fact]
    public void ANewPlayerIsTaughtBeforeTheLevelRuns()
    {
        using var game = TestGame.Launch().Play();
        for (var hints = 0; hints < 3; hints++)
            game.FollowHand();

        game.Run(4.5f);
        Assert.False(game.CanTap("toaster"));
        Assert.Equal((false, 1), (game.Level.isPlaying, game.Level.Customers.activeCustomers.Count));

        // The lesson is reported while the level still waits for it, that is while the back key is held.
        bool? waitingWhenReported = null;
        game.Analytics.Heard = name => waitingWhenReported ??= name.StartsWith("tut_level_1") ? !UIController.instance.CanBack : null;
        game.FinishTutorial();
        Assert.Equal(["tutorial_begin", "tut_level_1 first_food=1"], game.Analytics.Events.Where(it => it.StartsWith("tut")));
        Assert.True(waitingWhenReported);
        Assert.Equal(("0", 1), (game.Analytics.UserProperties["Store"], Prefs.GetInt("user_property_level")));
        game.RunUntil(() => game.Level.isPlaying);
        Assert.True(game.CanTap("bread holder"));
    }

    // A beginner's customers never leave, so an order that needs an untaught move would hold the level up for good.
    [Fact]
    public void TheFirstLevelIsWonByRepeatingWhatWasTaught()
    {
        using var game = TestGame.InTutorial(Named(SceneNames.FirstLevel));
        game.FinishTutorial();

        for (var round = 0; round < 12 && game.Level.Remaining > 0; round++)
        {
            game.Tap("bread holder");
            game.Run(5);
            if (!game.Level.isPlaying)
                break;

            foreach (var station in (string[])["toaster", "jam", "plate", "plate 2"])
                game.Tap(station);
        }

        game.RunUntil(() => game.Level.isGameWin == true, 20);
    }

    // Its text tells the player that everybody is getting cross, over the very faces it talks of.
    [Fact]
    public void ThePuddingLessonOpensOnCrossFaces()
    {
        using var game = TestGame.InTutorial(Named("Restaurant2_3"));
        game.AwaitHint();

        var customers = World.FindAll<CustomerController>().ToList();
        Assert.Equal(3, customers.Count);
        Assert.All(customers, customer =>
            Assert.Equal(CustomerClips.Frustrating, customer.Node.InChildren<Rig>().First().Current?.Name));
    }

    [Fact]
    public void TheComboIsThereWhenItIsExplained()
    {
        using var game = TestGame.InTutorial(Named("Restaurant1_2"));

        game.FinishTutorial();

        Assert.Equal(3, game.Level.TopPanel.ComboBar.Combo);
        Assert.Contains("tut_first_combo", game.Analytics.Events);
    }

    private static TutorialScene Named(string name) => TutorialScene.All.Single(scene => scene.Name == name);

    private static void AssertNothingElseAnswers(TestGame game, Hint hint)
    {
        Assert.False(game.CanTap("pause"));
        Assert.DoesNotContain(game.Kitchen.Stations, station => station.IsShown && game.CanTap(station.Node));
        game.TapAt(game.World.View.WindowSize * new Vector2(0.995f, 0.4f));
        game.Back();
        Assert.Equal((hint, 0, false), (game.Hint, Time.Scale, game.Level.pausePanel.IsOpen));
    }
}
