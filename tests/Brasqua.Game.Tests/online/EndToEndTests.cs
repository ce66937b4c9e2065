/*
 * Plays the game client against a local backend, so that requests, storage and replies are tested
 * together. A TestGame is built from the shared InSeason options, a call goes out through the
 * client's own API, and AwaitReplies has to follow before a result is read, because answers arrive
 * later through callbacks or API fields. One test carries a season through restarts and jumps of
 * the clock. The other asks one service after another and compares what was heard.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Online;

namespace Brasqua.Game.Tests;

/// <summary>The real client against the real local backend.</summary>
public sealed class EndToEndTests
{
    /// <summary>
    /// The clock stands twenty days after the start time in the shipped season table, so the tests
    /// keep working when that table gets another start.
    /// </summary>
    private static readonly TestOptions InSeason = new()
    {
        Backend = true,
        Now = new(Json.Parse<Season>(TestOptions.ShippedContent.ReadText("tables/season.json")).StartTime.AddDays(20), TimeSpan.Zero),
        Save = save => save.Reach(1, 12),
    };

    [Fact]
    public void ASeasonIsPlayedWonAndClaimedAcrossRestarts()
    {
        using var game = TestGame.Loaded(InSeason with { EmptyScenes = _ => true });
        game.AwaitReplies();
        Assert.Equal((50, "Chef1001"), (game.Api.SSEventLeaderboardRunningData!.top, game.Data.PlayerName));

        // The throttle drops this post; the next launch makes up for it.
        game.Data.PlayerName = "Zoë";
        game.Api.PostSSEventScore(5000);
        game.Restart(TimeSpan.FromDays(1)).Play().AwaitReplies();
        Assert.Equal(1, game.Api.SSEventLeaderboardRunningData!.top);

        // Restart takes a span and not a moment: the end of the event plus one hour, less the
        // present, lands an hour past the end.
        game.Restart(game.Api.LBSSEventEndTime.AddHours(1) - WallClock.UtcNow).Play().AwaitReplies();
        var finished = game.Api.SSEventFinishData!;
        Assert.Equal((1, "Zoë"), (finished.top, finished.topPlayerDatas[0].userName));
        // The reward is a JSON text inside the reply, from item id to amount, and so needs a parse
        // of its own.
        Assert.Equal(150, Json.Parse<Dictionary<string, int>>(finished.reward)["100500"]);

        OrvexEventTimeline.ClaimReward(finished.id, null);
        game.AwaitReplies();
        // The finished event must stay away after a new launch too, so the claim has to outlive
        // the running game.
        game.Restart().Play().AwaitReplies();
        Assert.Null(game.Api.SSEventFinishData);
        Assert.Empty(game.Log.Problems);
    }

    [Fact]
    public void EveryServiceIsAnswered()
    {
        using var game = TestGame.Loaded(InSeason);
        var heard = new List<object?>();
        OrvexCore.Instance.OnApiError += (url, status, _) => heard.Add($"{status} from {url}");
        // The order of the steps matters, as some read what earlier ones wrote: the name Ann comes
        // from UpdateProfile, the second mail counts as read and used after ReadMail and
        // SubmitInput, and the season board shows the 7 sent just before.
        var season = game.Api.SSEventRunningData!.id;
        (Action Ask, object? Answer)[] steps =
        [
            (() => game.Api.RedeemGiftCode("welcome", heard.Add, heard.Add), """{"gold":500,"gem":20,"100000":2}"""),
            (() => OrvexApp.GetUpdate("en", heard.Add, Done), "done"),
            (() => OrvexTester.SendAppInfo(new()), null),
            (() => OrvexErrorLog.Log("scene", "message", "", LogType.Error), null),
            (() => game.Api.UpdateProfile(new("Ann", "")), null),
            (() => OrvexUser.GetProperties([PropertyPreset.name, PropertyPreset.email], heard.Add), """{"data":{"name":"Ann"}}"""),
            (() => OrvexUser.GetProperties(all => heard.Add($"{all.data["scene"]}")), game.SceneName),
            (() => OrvexUser.GetInviteCount(count => heard.Add(count)), 0),
            (() => OrvexMailBox.GetMailCount(count => heard.Add(count)), 2L),
            (() => OrvexMailBox.ActivatedTriggerPoint("level7", Done), "done"),
            (() => OrvexMailBox.GetMailNumber(numbers => heard.Add((numbers!.Reward, numbers.Total))), (1, 3)),
            (() => OrvexMailBox.ReadMail("favourite", Done), "done"),
            (() => OrvexMailBox.SubmitInput("favourite", "fish & chips", Done), "done"),
            (() => OrvexMailBox.GetMails(mails => heard.Add((mails![1].type, mails[1].read, mails[1].used)), "en"), (MailContentType.Input, true, true)),
            (() => OrvexLeaderboard.UpdateScore(3_000_000_000, Done), "done"),
            (() => OrvexLeaderboard.GetLeaderBoardGlobal(board => heard.Add((board.rank, board.leaderboard[0].isSelf))), (1, true)),
            (() => OrvexLeaderboard.GetLeaderBoardInCountry(board => heard.Add(board.leaderboard.Count)), 11),
            (() => OrvexLeaderboadSeason.GetActiveEventsData(events => heard.Add(events.Single().id)), season),
            (() => OrvexLeaderboadSeason.UpdateScore(season, 7, Done), "done"),
            (() => OrvexLeaderboadSeason.GetLeaderBoard(season, board => heard.Add(board.score)), 7L),
            (() => OrvexEventProgress.GetEventData("level7", heard.Add), null),
            (() => OrvexEventProgress.GetFinishEvents(events => heard.Add(events.Length)), 0),
            (() => OrvexCore.Instance.FlushEventQueue(), null),
        ];

        foreach (var (ask, answer) in steps)
        {
            ask();
            game.AwaitReplies();
            // SingleOrDefault gives null when nothing was heard and throws when two things were,
            // so an API error that arrives beside the right answer fails the step as well.
            Assert.Equal(answer, heard.SingleOrDefault());
            heard.Clear();
        }

        Assert.Contains("counter_log", BackendDatabase.Column(game.DataFolder, "SELECT kind FROM event_counts"));

        void Done() => heard.Add("done");
    }
}
