/*
 * Runs the championship client against a scripted server and checks what it stores, shows and
 * sends. Most tests launch a game whose save already holds 20 points in championship w1, act
 * through game.Api, then read the save, the running board or the recorded requests. Replies needed
 * during launch must be scripted before the game starts; Fetch swaps in later event lists. The
 * avatar catalogue and the row parser are tested without a server.
 */
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class RankingTests : IDisposable
{
    private const string Events = "/api/sdk/ranking/events";
    private const string Board = "/api/sdk/ranking/leaderboard";
    private const string ScorePost = "/api/sdk/ranking/updatescore";

    // Ends on 2025-03-10, which is second 794880000 of the save's time.
    private const string Championship = """
        [{"id":"w1","scoreType":"G003","endTime":638771616000000000,"rewards":[
          {"topRange":"1|2","reward":"{\"100500\":10}"},{"topRange":"3|3","reward":"{\"100400\":500}"},{"topRange":"9"}]},
         {"id":"w2","scoreType":"G004","endTime":638771616000000000}]
        """;

    /// <summary>
    /// xUnit builds a new instance for each test case, so an answer changed in one case doesn't
    /// reach another. Board rows hold id, name, avatar and score; u1 is the user id in the scripted
    /// login reply, which makes that row the player's.
    /// </summary>
    private readonly ScriptedServer server = new ScriptedServer()
        .Answer(Events, Championship)
        .Answer("/api/sdk/ranking/finishes", "[]")
        .Answer(Board, """["a|Ann|1|50","b|Bob|2|40","c|Cy|3|30","u1|P1|default|20|x","short"]""");

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Points add to the saved 20, and the board is checked before any reply is awaited. 15 gives
    /// 35, above Cy's 30 but below Bob's 40: rank 3, paid by the range 3|3. 20 gives 40, and the
    /// tie goes to the player. Rank 4 is in no rewarded range. The names end in a space because the
    /// row "short" stays last without a name.
    /// </summary>
    [Theory]
    [InlineData(5, "Ann Bob Cy P1 ", 4, "")]
    [InlineData(15, "Ann Bob P1 Cy ", 3, """{"100400":500}""")]
    [InlineData(20, "Ann P1 Bob Cy ", 2, """{"100500":10}""")]
    [InlineData(99, "P1 Ann Bob Cy ", 1, """{"100500":10}""")]
    public void PointsMoveThePlayerUpAtOnce(int points, string names, int top, string reward)
    {
        using var game = StartInChampionship();
        Assert.Equal("POST /api/sdk/ranking/leaderboard/w1?score=20&rankingType=1", $"{server.To(Board).Single()}");
        Assert.Equal(("P1", 5, "G003"), (game.Data.PlayerName, game.Save.EventSystemData.LBTop, game.Save.EventSystemData.LBScoreType));

        game.Api.PostScore(points);

        var board = game.Api.LeaderboardRunningData!;
        Assert.Equal(names, string.Join(' ', board.userDatas.Select(row => row.username)));
        Assert.Equal((top, reward, 20 + points), (board.top, board.reward, board.userDatas[top - 1].score));
    }

    [Fact]
    public void ScorePostsAreThrottledAndCarryTheTotal()
    {
        using var game = StartInChampionship();
        // The totals become 21, 22, 23 and 24, but only the calls at 25 and 46 seconds send a
        // request. Points from the calls at 5 and 35 seconds are not lost, since a post carries
        // the total and not the increase.
        foreach (var second in new[] { 5, 25, 35, 46 })
        {
            game.RunUntil(() => Time.Now >= second);
            game.Api.PostScore(1);
        }

        game.AwaitReplies();
        Assert.Equal(
            [$$"""POST {{ScorePost}}?rankingType=1 {"eventId":"w1","score":22}""", $$"""POST {{ScorePost}}?rankingType=1 {"eventId":"w1","score":24}"""],
            server.To(ScorePost).Select(request => $"{request}"));
    }

    /// <summary>
    /// An unreadable reply, a wrong shape, a null entry or a negative end time leaves the points
    /// and the event as they were; a valid empty list clears both.
    /// </summary>
    [Theory]
    [InlineData("", 20)]
    [InlineData("null", 20)]
    [InlineData("<html>", 20)]
    [InlineData("{}", 20)]
    [InlineData("[null]", 20)]
    [InlineData("""[{"id":"w3","endTime":-5}]""", 20)]
    [InlineData("[]", 0)]
    public void OnlyAReallyEmptyListEndsTheChampionship(string reply, int points)
    {
        using var game = StartInChampionship();
        Fetch(game, reply);
        Assert.Equal((points, points > 0), (game.Save.EventSystemData.LBPoint, game.Api.IsInLBEvent()));

        Fetch(game, Championship);
        Assert.True(game.Api.IsInLBEvent());
    }

    [Fact]
    public void ANewChampionshipDropsTheOldPointsAndBoard()
    {
        using var game = StartInChampionship();
        // w9 ends seven days after the saved championship: 794880000 + 604800 = 795484800.
        Fetch(game, """[{"id":"w9","scoreType":"G004","endTime":638777664000000000}]""");

        var saved = game.Save.EventSystemData;
        Assert.Equal((0, 0, false, 795484800), (saved.LBPoint, saved.LBTop, saved.IsLBStart, saved.LBEndTime));
        Assert.False(game.Api.IsLoadedLBData);
        Assert.Null(game.Api.LeaderboardRunningData);
    }

    [Theory]
    [InlineData("1", "claimed")]
    [InlineData("0", "200 ")]
    [InlineData("1 ", "200 ")]
    public void AClaimNeedsExactlyAOne(string reply, string outcome)
    {
        // Status 200 alone is no success: "0" and "1 " reach the failure callback with an empty
        // text, hence "200 ". Both answers are set before the launch, which already fetches the
        // finished events.
        server.Answer("/api/sdk/ranking/claim", reply).Answer("/api/sdk/ranking/finishes", """
            [{"id":"w0","top":4,"reward":"{}","milestones":"G002","topPlayerRawDatas":["a|Ann|1|50"]},{"id":"s0","top":1,"milestones":"E001"}]
            """);
        using var game = StartInChampionship();
        var finished = game.Api.EventFinishData!;
        Assert.Equal((4, "Ann", "G002", "s0"), (finished.top, finished.topPlayerDatas[0].userName, game.Api.eventEndMileStone, game.Api.SSEventFinishData!.id));

        var heard = "";
        OrvexEventTimeline.ClaimReward(finished.id, () => heard = "claimed", (status, text) => heard = $"{status} {text}");
        game.AwaitReplies();

        Assert.Equal(outcome, heard);
        Assert.Equal("GET /api/sdk/ranking/claim/w0?rankingType=1", $"{server.To("/api/sdk/ranking/claim").Single()}");
    }

    [Fact]
    public void AnotherPlayersAvatarCannotChooseTheGraphPath()
    {
        // Unencoded, this avatar would be answered with the local account's picture.
        var own = LocalSocialNetwork.AccountId("Chef");
        using var folder = new TempFolder();
        var picture = Path.Combine(folder.Path, "me.png");
        File.WriteAllBytes(picture, [1]);
        server.Answer(Board, $"""["a|Ann|{own}/x?|50","b|Bob|{own}|40"]""");
        using var game = StartInChampionship(services => services.Add<ISocialNetwork>(new LocalSocialNetwork("Chef", picture)));

        Assert.IsType<Picture>(game.Api.GetAvatar(own));
        Assert.Same(game.Api.GetAvatar("default"), game.Api.GetAvatar($"{own}/x?"));
    }

    [Fact]
    public void EveryAvatarIdHasAPicture()
    {
        using var game = TestGame.Loaded();
        var catalogue = AvatarCatalogue.Shipped;
        var ids = Enumerable.Range(0, 15).Select(id => $"{id}").Concat(catalogue.Special.Keys).Append("").ToList();

        Assert.Equal(ids.Count, ids.Select(game.Api.GetAvatar).Distinct().Count());
        Assert.All(catalogue.Frames.Keys, id => Assert.NotNull(game.Api.GetFrame(id)));
        // 17 shares the picture of 2 (17 - 15), while 1234 and -3 fall back to the picture of the
        // empty id.
        Assert.Same(game.Api.GetAvatar("2"), game.Api.GetAvatar("17"));
        Assert.All(["1234", "-3"], id => Assert.Same(game.Api.GetAvatar(""), game.Api.GetAvatar(id)));
    }

    /// <summary>
    /// The sixth field is the score, a long because 3000000000 overflows an int. In the seventh, 0
    /// marks the player's own row. Missing or unreadable fields give 0 or false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("XX|Country|u2|P2|a7|3000000000|0", 3000000000, true)]
    [InlineData("XX|Country|u2|P2|a7|3000000000|1", 3000000000, false)]
    [InlineData("XX|Country|u2|P2|a7|many", 0, false)]
    [InlineData("XX", 0, false)]
    public void LeaderboardRowsAreReadByPosition(string text, long score, bool isSelf)
    {
        var row = LeaderboardItem.Parse(text);
        Assert.Equal(("XX", score, isSelf), (row.countryCode, row.score, row.isSelf));
    }

    private TestGame StartInChampionship(Action<ServiceRegistry>? beforeLaunch = null) => server.StartGame(new()
    {
        BeforeLaunch = beforeLaunch,
        Save = save =>
        {
            if (!save.levelStates.Exists(state => state.chapterId == 2))
                save.levelStates.Add(new() { chapterId = 2, id = 9 });
            // The end time equals that of w1, so the launch sees the same championship and keeps
            // the 20 points; with a different one they would be dropped.
            save.Reach(2, 10).EventSystemData = new() { IsLBStart = true, LBPoint = 20, LBEndTime = 794880000 };
        },
    });

    private void Fetch(TestGame game, string events)
    {
        server.Answer(Events, events);
        game.Api.GetListEventRanking(force: true);
        game.AwaitReplies();
    }
}
