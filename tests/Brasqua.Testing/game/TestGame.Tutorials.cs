using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Tutorials;
using Brasqua.Game.Ui;
using System.Text.Json;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>The tutorial scenes of the restaurants that have a kitchen.</summary>
    public static IEnumerable<TutorialScene> Tutorials =>
        TutorialScene.All.Where(scene => TestOptions.ShippedContent.Exists(KitchenLayout.PathOf(scene.Restaurant)));

    /// <summary>The hint on top, if any is up.</summary>
    public Hint? Hint => World.FindAll<Hint>().LastOrDefault();

    /// <summary>The keys of a tutorial's sentences.</summary>
    public static List<string> TextsOf(TutorialScene scene)
    {
        using var texts = JsonDocument.Parse(TestOptions.ShippedContent.ReadText("texts/English/tutorials.json"));
        return [.. texts.RootElement.EnumerateObject().Select(text => text.Name).Where(key => key.StartsWith($"tut_{scene.Lesson}_"))];
    }

    /// <summary>
    /// A tutorial's scene at its first frame, with the upgrades that a player has by then, the slowest machines, and the
    /// items that the level map hands out for it.
    /// </summary>
    public static TestGame InTutorial(TutorialScene scene, TestOptions? options = null, Action<TestGame>? prepare = null) =>
        InLevel(scene.Restaurant, scene.Level, options: options, scene: scene.Name, prepare: game =>
        {
            var table = TableFolder.Of(scene.Restaurant).Restaurants.Single(row => row.id == scene.Restaurant);
            var earlier = TableFolder.Of(scene.Restaurant).Levels.Where(it => it.chapter == table.id && it.id < scene.Level);
            KitchenRecord record = RestaurantIds.IsEvent(table.id) ? game.Save.eventGameData : game.Save;
            Career.Through(table, earlier).At(scene.Level, stars: 0).ApplyTo(record, table, scene.Level);
            game.Save.playerTier = DifficultyTier.Hard;
            foreach (var item in (int[])[ItemIds.IceCream, ItemIds.Pudding])
            {
                if (game.Data.GetItemDataById(item)?.GetUnlockCondition() == (scene.Restaurant, scene.Level))
                    game.Data.AddItem(item, 3);
            }

            prepare?.Invoke(game);
        });

    /// <summary>A level with its goals panel, for a player who has seen all hints but those of one kind of trigger.</summary>
    public static TestGame AwaitingTrigger<T>(LevelSketch sketch, TestOptions? options = null) where T : GameEvent =>
        InLevel(sketch, (options ?? new()) with
        {
            Hints = true,
            Save = save => save.completedTutorials.AddRange(TriggerList.Create().Where(it => it is not T).Select(it => it.id)),
        });

    /// <summary>Waits for a hint, and then for as long as a player needs to see it.</summary>
    public Hint AwaitHint()
    {
        RunUntil(() => Hint != null, 60);
        Run(0.6f);
        return Hint!;
    }

    /// <summary>Waits for a hint and does what its hand does, at its fingertip.</summary>
    public void FollowHand()
    {
        var hand = AwaitHint().Hand;
        var fingertip = World.View.ToWindow(hand.Node.WorldPosition);
        TapAt(fingertip);
        if (hand.DoubleTaps)
            TapAt(fingertip);
    }

    /// <summary>Follows the hand through that many hints, and waits for the next.</summary>
    public TestGame AtHint(int skipped)
    {
        for (var i = 0; i < skipped; i++)
            FollowHand();
        AwaitHint();
        return this;
    }

    /// <summary>Follows the hand until the scene's chain has started the level, and returns the number of hints.</summary>
    public int FinishTutorial()
    {
        const int LongestChain = 20;
        var taps = 0;
        for (; TryFind<StepChain>() != null; taps++)
        {
            if (taps == LongestChain)
                throw new DriverException("Following the hand does not end the tutorial.");

            FollowHand();
        }

        return taps;
    }
}
