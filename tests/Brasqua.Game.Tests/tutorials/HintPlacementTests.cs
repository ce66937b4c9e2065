using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Tutorials;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

/// <summary>
/// The chef's words must never hide what she speaks of: the thing to tap, the hand, where the food goes, or what the
/// customers order.
/// </summary>
[LongRunning]
public sealed class HintPlacementTests
{
    public static TheoryData<string> Scenes => [.. TestGame.Tutorials.Select(scene => scene.Name)];

    public static IEnumerable<object[]> Foods => TestGame.FoodTutorials
        .Where(it => TestOptions.ShippedContent.Exists(KitchenLayout.PathOf(it.Restaurant)))
        .Select(it => new object[] { it.Restaurant, it.Food.tutID, it.Food.StateCount });

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheWordsOfEveryStepLeaveItsSubjectAndResultInSight(string name)
    {
        using var game = TestGame.InTutorial(TutorialScene.All.Single(scene => scene.Name == name), new() { Hints = true });
        var hidden = new List<string>();
        for (var step = 0; game.TryFind<StepChain>() != null; step++)
        {
            hidden.AddRange(Hidden(game.AwaitHint()).Select(what => $"step {step}: {what}"));
            game.FollowHand();
        }

        Assert.Empty(hidden);
    }

    [Theory]
    [InlineData("Restaurant2_1")]
    [InlineData("Restaurant8_4")]
    public void TheWordsLeaveTheOrdersInSightWhereThereIsRoom(string name)
    {
        using var game = TestGame.InTutorial(TutorialScene.All.Single(scene => scene.Name == name), new() { Hints = true });
        var hidden = new List<string>();
        for (var step = 0; game.TryFind<StepChain>() != null; step++)
        {
            hidden.AddRange(Hidden(game.AwaitHint(), orders: true).Select(what => $"step {step}: {what}"));
            game.FollowHand();
        }

        Assert.Empty(hidden);
    }

    [Theory]
    [MemberData(nameof(Foods))]
    public void TheWordsOfEveryFoodLessonLeaveItsSubjectAndResultInSight(int restaurant, int ingredient, int states)
    {
        using var game = TestGame.InFoodTutorial(restaurant, ingredient);
        var hidden = new List<string>();
        for (var step = 0; step < states; step++)
        {
            hidden.AddRange(Hidden(game.AwaitHint(), faces: true).Select(what => $"step {step}: {what}"));
            game.FollowHand();
        }

        Assert.Empty(hidden);
    }

    /// <summary>At every shape of window the hand points from beside a caption and leaves the chef's words readable.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void NoHandHidesTheWords(int width, int height)
    {
        var options = new TestOptions { WindowSize = new(width, height), Hints = true };
        var hidden = new List<string>();
        foreach (var scene in TestGame.Tutorials)
        {
            using var game = TestGame.InTutorial(scene, options);
            for (var step = 0; game.TryFind<StepChain>() != null; step++)
            {
                hidden.AddRange(Covered(game.AwaitHint()).Select(what => $"{scene.Name} step {step}: {what}"));
                game.FollowHand();
            }
        }

        foreach (var (name, steps, start) in TestGame.MenuLessons)
        {
            using var game = start(options);
            for (var step = 0; step < steps; step++)
            {
                hidden.AddRange(Covered(game.AwaitHint()).Select(what => $"{name} step {step}: {what}"));
                game.FollowHand();
            }
        }

        Assert.Empty(hidden);
    }

    /// <summary>The words that the hint's hand covers: a caption where it points, or the chef's own.</summary>
    private static IEnumerable<string> Covered(Hint hint)
    {
        const float Sliver = 20 * 20;
        var hand = hint.Hand;
        var space = hand.Node.Parent!;
        var (tip, shape) = (hand.Node.Position, hand.Shape(space));
        // The button under the fingertip on the top-most panel beneath the hint, unless the hint's own is.
        var onOwn = hint.Node.InChildren<Button>().Any(button => button.Node.Name != "hint target" && button.Node.AreaIn(space).Contains(tip));
        var under = World.FindAll<Button>().Where(button => !onOwn && !button.Node.IsWithin(hint.Node))
            .Select(button => (button.Node, Layer: button.Node.InParents<Canvas>()?.Node.Order ?? int.MinValue))
            .Where(button => button.Node.AreaIn(space).Contains(tip)).ToList();
        var pointed = under.Where(button => button.Layer == under.Max(other => other.Layer)).Select(button => button.Node).ToList();
        foreach (var label in World.FindAll<Label>().Where(label => label.Text.Length > 0))
        {
            var letters = Sights.Letters(label, space);
            var mine = label.Node.IsWithin(hint.Node);
            if (!(mine || pointed.Exists(label.Node.IsWithin)) || shape.Sum(part => part.Covering(letters)) <= Sliver)
                continue;
            yield return mine ? $"the hand on the chef's words \"{label.Text}\"" : $"the hand on the caption \"{label.Text}\"";
        }
    }

    /// <summary>What the hint's bubble covers, if it has one beside its subject.</summary>
    private static IEnumerable<string> Hidden(Hint hint, bool orders = false, bool faces = false)
    {
        if (hint.Node.InChildren<Callout>().FirstOrDefault() is not { Target: { } target } callout)
            yield break;

        var space = callout.Node;
        var bubble = space.FindChild("bubble")!.AreaIn(space);
        if (Covers(bubble, target.AreaIn(space)))
            yield return "the subject";

        if (callout.Hand is { } hand)
        {
            if (Covers(bubble, hand.Covers(space)))
                yield return "the hand";
        }

        foreach (var watched in callout.KeepsClear.Where(node => node.ActiveInTree))
        {
            if (Covers(bubble, watched.AreaIn(space)))
                yield return watched.Name;
        }

        if (faces && Sights.Faces(space).Exists(face => Covers(bubble, face)))
            yield return "a face";

        // What the customers ask for stays in sight too, wherever that costs none of the above.
        foreach (var order in World.FindAll<SeatController>().Select(seat => seat.Bubble).Where(order => orders && order.ActiveInTree))
        {
            if (Covers(bubble, order.AreaIn(space)))
                yield return "an order";
        }
    }

    /// <summary>
    /// Hides a good part of it. In a crowded kitchen the bubble may graze a neighbour's edge, or the margin of the light.
    /// </summary>
    private static bool Covers(Rect bubble, Rect thing, float share = 0.25f)
    {
        var overlap = bubble.Intersect(thing);
        return !overlap.IsEmpty && overlap.Width * overlap.Height > share * thing.Width * thing.Height;
    }
}
