/*
 * Plays a toast level in windows of several shapes and measures what the top panel draws. One test
 * crowds the bar with goals, boosters and event counters, then compares their boxes in the bar's
 * own coordinates. The other completes the level and follows the closed sign frame by frame
 * against the customers' faces. Both wait for customers to arrive before they measure, so the
 * layout and the faces are there to be judged.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.LevelPlay;

namespace Brasqua.Game.Tests;

public sealed class TopBarTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 1080)]
    public void AFullBarKeepsItsGoalsClearOfTheButtonsOnEitherSide(int width, int height)
    {
        // Gives the level both an objective and a condition, so that both goal pills have
        // something to show. The with expression makes a copy and leaves ToastLevel as it was for
        // other tests.
        var sketch = ToastLevel with { Objective = (ObjectiveKind.Hearts, 1), Condition = ConditionKind.NoThrowing };
        using var game = TestGame.InLevel(sketch, new() { WindowSize = new(width, height) }, loaded =>
        {
            var levels = LevelDataController.instance;
            levels.IsLBLevel = levels.IsWCLevel = true;
            levels.items.AddRange([ItemIds.AntiOverCook, ItemIds.DoubleCoin, ItemIds.InstantCook]);
            loaded.Data.EventSystemData.LBScoreType = ScoreTypes.Dishes;
            loaded.Save.Upgrade(RestaurantIds.First, 3);
            loaded.Data.SetLevelState(2, 24, 1);
            loaded.Data.ClaimFree(ItemIds.Pudding);
            loaded.Data.AddItem(ItemIds.Pudding, 3);
            loaded.Data.AddItem(ItemIds.IceCream, 2);
        });
        game.AwaitCustomers(1);
        game.Run(2);

        var bar = game.Level.TopPanel;
        Rect Box(Node node) => node.BoxIn(bar.Node);
        Node[] left = [bar.Pudding.Node, bar.IceCream.Node, bar.BoostBtn, .. game.Level.TopPanel.Node.Tree().Where(node =>
            node.ActiveInTree && node.Name.StartsWith("booster icon", StringComparison.Ordinal))];
        Node[] right = [bar.LBCounter.Node, bar.WCCounter.Node, game.Node("pause")];
        Node[] goals = [bar.Limit.Node, bar.Objective.Node];
        // A hidden node could pass the overlap check without proving anything, so visibility is
        // settled first.
        Assert.All(left.Concat(right), node => Assert.True(node.ActiveInTree, $"{node} is not shown"));

        // The pills' icons jut out of their boxes, so each keeps some air around it.
        const float Air = 26;
        // Widens the box sideways only: a goal from x 100 to 300 is tested as 74 to 326, with its
        // height unchanged.
        Rect Aired(Node node) => new(Box(node).Min - new Vector2(Air, 0), Box(node).Max + new Vector2(Air, 0));
        foreach (var goal in goals)
        {
            foreach (var button in left.Concat(right))
                Assert.True(Aired(goal).Intersect(Box(button)).IsEmpty, $"{goal} touches {button}");
        }

        Assert.True(Box(bar.LBCounter.Node).Max.X < Box(game.Node("pause")).Min.X - Air, "the counters touch Pause");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void TheClosedSignHangsClearOfEveryFaceWhileTheCustomersWalkOut(int width, int height)
    {
        using var game = TestGame.InLevel(ToastLevel with { Wave = "1_1_1_1", Interval = 1, Patience = 60 }, new() { WindowSize = new(width, height) });
        game.AwaitCustomers(4);
        game.Level.OnClickCompleteLevel();

        var sign = game.Level.TopPanel.Node.Tree().Single(node => node.Name == "closed sign");
        var covered = new List<string>();
        // Collects the offending frames instead of stopping at the first, so a failure lists how
        // long the sign covered a face.
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            // The board below its chains, in the sign's own art units.
            var board = sign.WorldArea(new Rect(new(-235, -96), new(235, 70)));
            // The faces are looked up anew in each frame, as customers move and leave during the
            // walk.
            if (sign.ActiveInTree && World.FindAll<Face>().Any(face => !face.WorldArea.Intersect(board).IsEmpty))
                covered.Add($"frame {frame}");
        }

        // Without this, a sign that never appeared would leave the list empty and pass.
        Assert.True(sign.ActiveInTree);
        Assert.Empty(covered);
    }
}
