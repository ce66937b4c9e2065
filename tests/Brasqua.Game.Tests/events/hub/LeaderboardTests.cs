/*
 * Follows the championship from the first score to the claimed prize, and checks the board's list
 * on its own. The online tests start on Saturday, join through the test backend and return on
 * Monday, when the end panel offers the prize. The list tests skip the backend: OpenBoard builds
 * the rows locally, and they look at the scroll position, the moving row and the pinned rows. The
 * last tests cover the season's podium and the parsing of reward texts.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using static System.DayOfWeek;
using static Brasqua.Game.Tests.EventHubTests;

namespace Brasqua.Game.Tests;

public sealed class LeaderboardTests
{
    private static readonly TestOptions Online = On(Saturday) with { Backend = true };

    [Fact]
    public void AChampionshipIsClimbedEndedAndClaimedOnce()
    {
        using var game = TestGame.AmongEvents(Online with { Save = save => save.Upgrade(2, 3) });
        var player = new MenuPlayer(game);
        player.Play(12);
        // The score reaches the board through the backend, so its replies must be in before the
        // running data is read.
        game.AwaitReplies();
        TapAndWait(game, "close");
        player.Settle();
        var board = game.Api.LeaderboardRunningData!;
        Assert.True(board.score > 0);
        Assert.Equal(board.top, game.Menu.EventHub.goBtnLB.Rank);

        game.JoinChampionship(999_999);
        TapAndWait(game, "championship");
        var panel = game.Find<LeaderboardPanelController>();
        // The panel cannot be closed while the rank is still moving; the wait below ends that
        // before the rank and scroll position are checked.
        Assert.False(game.CanTap("close"));
        game.RunUntil(() => !panel.IsChangingRank);
        Assert.Equal((1, 0), (game.OnDisk.EventSystemData.LBTop, panel.ScrollPosition));

        var gold = game.Data.Gold;
        ComeBackOnMonday(game);
        Assert.Contains("Your rank is 1", game.VisibleTexts());
        // Two quick taps and a third one after the reply must together add 3000 gold once and
        // report one reward.
        game.DoubleTap("claim");
        game.AwaitReplies();
        game.Run(seconds: 3);
        game.Tap("claim");
        Assert.Equal(gold + 3000, game.OnDisk.gold);
        Assert.Single(game.Analytics.Events, line => line.Contains("top1_reward"));

        // A further restart asks the backend again, and a claimed championship must not bring the
        // end panel back.
        game.Restart().AwaitReplies();
        Assert.Null(game.Play().AwaitMenu().TryFind<LeaderboardEndPanelController>());
    }

    [Fact]
    public void AClaimThatFailsGrantsNothing()
    {
        using var game = TestGame.AmongEvents(Online);
        game.JoinChampionship(999_999);
        var gold = game.Data.Gold;
        ComeBackOnMonday(game);
        // The connection is cut after the end panel has loaded, so it is the claim itself that
        // fails. The panel closes, and the gold stays as it was.
        game.IsOnline = false;
        TapAndWait(game, "claim");

        Assert.Null(game.TryFind<LeaderboardEndPanelController>());
        Assert.Equal((gold, false), (game.Data.Gold, game.IsShown("claim")));
    }

    [Fact]
    public void OfflineTheButtonSaysSo()
    {
        using var game = TestGame.AmongEvents(On(Saturday));
        game.IsOnline = false;
        TapAndWait(game, "championship");
        Assert.NotNull(game.TryFind<InternetPanelController>());
    }

    /// <summary>
    /// The first row is the rank minus 3, kept between 0 and the count minus 5. Rank 20 of 50 gives
    /// 17, rank 49 gives 45 instead of 46, and rank 3 of 3 gives 0. The height is -13 while the
    /// player sits in the middle row; two rows lower it is -315, and two rows higher 289.
    /// </summary>
    [Theory]
    [InlineData(50, 12, 8, 5, -13)]
    [InlineData(50, 0, 20, 17, -13)]
    [InlineData(50, 50, 49, 45, -163)]
    [InlineData(50, 50, 50, 45, -315)]
    [InlineData(3, 1, 3, 0, -13)]
    [InlineData(1, 1, 1, 0, 289)]
    public void TheListComesToRestAtThePlayer(int count, int before, int rank, float firstRow, int height)
    {
        using var game = TestGame.Loaded();
        var panel = OpenBoard(game, count, before, rank);
        // An unchanged rank starts no climb, as in the cases 50 to 50 and 1 to 1.
        Assert.Equal(before != rank, panel.IsChangingRank);
        game.Run(seconds: 6);
        Assert.Equal((firstRow, rank), (panel.ScrollPosition, game.Save.EventSystemData.LBTop));
        Assert.Equal(height, LeaderboardPanelController.GetTopPos(rank, count));
    }

    [Fact]
    public void ThePlayersRowReadsTheRankItPassesAndStaysWithinTheList()
    {
        using var game = TestGame.Loaded();
        var panel = OpenBoard(game, 50, 50, 24);
        var floating = game.Node("floating row");
        var list = game.Node("leaderboard").Tree().First(node => node.TryGet<ScrollView>() != null);
        var ranks = new List<int>();
        while (panel.IsChangingRank)
        {
            game.Step();
            var (row, view) = (floating.WorldArea(floating.Box), list.WorldArea(list.Box));
            Assert.InRange(row.Width, 0, view.Width + 0.01f);
            // The first label that parses as a whole number is taken as the rank, which passes
            // over names such as "Chef 24". Frames in which the row is hidden add nothing.
            if (floating.ActiveInTree && int.TryParse(floating.Tree().Select(node => node.TryGet<Label>()?.Text).FirstOrDefault(text => int.TryParse(text, out _)), out var rank))
                ranks.Add(rank);
        }

        // The ranks may repeat but never rise again on the way from 50 to 24. Finding 37, halfway
        // between them, shows that the row counts through the ranks instead of jumping to the last
        // one.
        Assert.Equal(ranks.OrderDescending(), ranks);
        Assert.Equal((50, 24), (ranks[0], ranks[^1]));
        Assert.Contains(37, ranks);
    }

    /// <summary>
    /// Rank 8 is row 7 counted from 0. Starting at row 10 leaves it above the view, starting at 7
    /// makes it the top row, and starting at 2 shows rows 2 to 6, so it lies just below.
    /// </summary>
    [Theory]
    [InlineData(10, true, false)]
    [InlineData(7, false, false)]
    [InlineData(2, false, true)]
    public void ThePlayersRowStaysInSight(int firstRow, bool above, bool below)
    {
        using var game = TestGame.Loaded();
        OpenBoard(game, 50, 8, 8).SelectCell(firstRow, 0);
        game.Step(2);
        Assert.Equal((above, below), (game.IsShown("pinned above"), game.IsShown("pinned below")));
    }

    [Fact]
    public void TheSeasonsWinnerTakesTheFrameFromAPodiumWithGaps()
    {
        using var game = TestGame.Loaded();
        // The podium data holds a single player, so the places for second and third have to cope
        // with having no entry.
        var result = new OrvexEventTimeline.EventFinishedData(
            new() { id = "s", top = 1, reward = """{"100500":9}""", topPlayerRawDatas = ["a|Ann|1|50"] });
        new LeaderboardEndPanelController(LeaderboardBoard.Season, result, null).Open();
        game.Run(seconds: 1);
        Assert.Contains(LeaderboardBoard.ChampionFrame, game.Save.ListSpecialFrame);
        Assert.Contains("Ann", game.VisibleTexts());
    }

    /// <summary>
    /// Entries with a key or amount that is not a number, or with a negative amount, are dropped
    /// one by one, and the rest keep their order. A text that holds no readable object gives no
    /// entries and does not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"100500":2,"gem":4,"100400":"x","100100":3,"100000":-1}""", "100500=2 100100=3")]
    [InlineData("[1]", "")]
    [InlineData("{", "")]
    [InlineData("null", "")]
    [InlineData("", "")]
    public void WhatIsUnreadableInARewardIsSkipped(string text, string entries)
    {
        using var game = new TestWorld();
        Assert.Equal(entries, string.Join(' ', RewardList.Parse(text).Select(entry => $"{entry.Key}={entry.Value}")));
    }

    /// <summary>
    /// Two days lead from Saturday to Monday, so callers must have started on a Saturday.
    /// </summary>
    private static void ComeBackOnMonday(TestGame game)
    {
        game.Restart(TimeSpan.FromDays(2)).AwaitReplies();
        game.Play().AwaitMenu().Run(seconds: 1);
    }

    /// <summary>
    /// Opens a board whose scores fall by one per place, from 99 down, with the player's own row at
    /// the given rank. The earlier rank is stored before Init because the climb starts from it.
    /// </summary>
    private static LeaderboardPanelController OpenBoard(TestGame game, int count, int before, int rank)
    {
        game.Save.EventSystemData.LBTop = before;
        var rows = Enumerable.Range(1, count)
            .Select(place => new OrvexEventTimeline.UserData($"{place}", $"Chef {place}", "1", 100 - place, place == rank));
        var panel = new LeaderboardPanelController(LeaderboardBoard.Championship);
        panel.Init(new([.. rows], _ => ""));
        game.Step();
        return panel;
    }
}
