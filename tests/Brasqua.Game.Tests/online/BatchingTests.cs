/*
 * Checks how analytics events are queued, grouped and posted to a scripted server. The constructor
 * starts the game, flushes the events of the start and forgets those requests, so each test counts
 * only its own. Events go through the static Client, and the tests then compare BatchSizes, the
 * batches that reached the server, with QueuedEvents, those still held. Batches hold ten events
 * until a login reply sets another size.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brasqua.Game.Tests;

public sealed class BatchingTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly TestGame game;

    public BatchingTests()
    {
        game = server.StartGame();
        // The order matters: the flush must be answered before Forget, or a late batch from the
        // start would be counted in the test.
        Client.FlushEventQueue();
        game.AwaitReplies();
        server.Forget();
    }

    private static OrvexClient Client => OrvexCore.Instance;
    /// <summary>
    /// Refused and failed batches count too, since the server records them whatever it answers.
    /// </summary>
    private IEnumerable<int> BatchSizes =>
        server.To(ScriptedServer.BatchPath).Select(batch => JsonDocument.Parse(batch.Body).RootElement.GetArrayLength());

    public void Dispose()
    {
        // The game closes first, while its server is still there to be reached.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void EventsHaveTheirWireForm()
    {
        game.Api.TrackingLevel(2, 5, 1, LevelTrackingStatus.start);
        // These seven seconds become the duration "7" of the win event.
        game.Run(7);
        game.Api.TrackingLevel(2, 5, 1, LevelTrackingStatus.win);
        FirebaseServiceController.instance.TrackingAdsViewed("x2Win");
        FirebaseServiceController.instance.TrackingSpendRuby("energy", 9);
        game.Spawn(new TrackingFunnel(3, "step"));
        // The spawned funnel needs a step to log its event, which is expected ahead of the counter
        // event.
        game.Step();
        // Counters of the same name are added up: a is 3 + 4 = 7.
        OrvexAnalytics.CounterLog([new("a", 3), new("b", 5), new("a", 4)], "kind");
        // Six events do not fill a batch, so only the pause sends them.
        game.World.SetPaused(true);
        game.AwaitReplies();

        var body = server.To(ScriptedServer.BatchPath).Single().Body;
        Assert.Equal(
            """
            [{"eventName":"level_log","parameters":{"currentLevel":"2_5_1","levelStatus":"start","duration":"0","group":"chapter_2","subGroup":"state_1","userType":"1"}},
            {"eventName":"level_log","parameters":{"currentLevel":"2_5_1","levelStatus":"win","duration":"7","group":"chapter_2","subGroup":"state_1","userType":"1"}},
            {"eventName":"ads_log","parameters":{"targetLevel":"0_0_0","adType":"2","adWhere":"x2Win","group":"","subGroup":"","userType":"1","actionType":"3"}},
            {"eventName":"resource_log","parameters":{"targetLevel":"0_0_0","flowType":"2","currency":"ruby","source":"","sourceDetail":"energy","amount":"9","group":"","subGroup":"","userType":""}},
            {"eventName":"funnel_log","parameters":{"funnelName":"tutorial_funnel","actionName":"step","priority":"3","group":"","subGroup":"","userType":""}},
            {"eventName":"counter_log","parameters":{"counterType":"kind","group":"","subGroup":"","userType":"","mainLevel":"","a":"7","b":"5"}}]
            """.ReplaceLineEndings(""),
            Regex.Replace(body, """(?<=\{)"utcTime":"63876686\d{10}","sdkVersion":"1\.2\.0\.0",""", ""));
    }

    [Fact]
    public void OnlyFullBatchesLeaveAndAFailedOneWaitsForTheNextPass()
    {
        // Of 19 events ten leave and nine stay. One more fills the second batch, which fails and
        // stays queued; 30 seconds alone do not send it again, but the next event does, leaving 11
        // - 10 = 1.
        LogEvents(19);
        Assert.Equal([10], BatchSizes);

        server.Answer(ScriptedServer.BatchPath, "", 500);
        LogEvents(1);
        game.Run(30);
        Assert.Equal([10, 10], BatchSizes);
        Assert.Equal(10, Client.QueuedEvents.Count);

        server.Answer(ScriptedServer.BatchPath, "");
        LogEvents(1);
        Assert.Equal([10, 10, 10], BatchSizes);
        Assert.Single(Client.QueuedEvents);
    }

    /// <summary>
    /// A 500 keeps the batch, so all 23 are left. A 401 drops it, leaving 13. Both end the flush.
    /// </summary>
    [Theory]
    [InlineData(200, new[] { 10, 10, 3 }, 0)]
    [InlineData(500, new[] { 10 }, 23)]
    [InlineData(401, new[] { 10 }, 13)]
    public void APauseFlushesUntilTheFirstFailure(int status, int[] sent, int left)
    {
        server.Answer(ScriptedServer.BatchPath, "", status);
        // Being offline lets 23 events pile up without full batches leaving on the way.
        game.IsOnline = false;
        LogEvents(23);
        game.IsOnline = true;

        game.World.SetPaused(true);
        RequestPacer.Await(Client.Link);

        Assert.Equal(sent, BatchSizes);
        Assert.Equal(left, Client.QueuedEvents.Count);
    }

    [Fact]
    public void RefusedBatchesAreDroppedAndAskForOneLoginInFiveSeconds()
    {
        // The new login also raises the batch size to 25, which shows in the later batches.
        server.Answer(ScriptedServer.BatchPath, "", 401).AnswerLogin("second", ""","logBatchSize":25""");
        LogEvents(10);
        game.Run(3);
        LogEvents(25);
        game.Run(3);
        Assert.Single(server.To(ScriptedServer.LoginPath));

        // Six seconds have been played since the first refusal, so this one may ask for a login
        // again; the one after three seconds could not.
        LogEvents(25);
        game.Run(1);
        Assert.Equal(2, server.To(ScriptedServer.LoginPath).Count);
        Assert.Equal([10, 25, 25], BatchSizes);
        Assert.Equal("Bearer second", server.To(ScriptedServer.BatchPath)[1].Headers["Authorization"]);
    }

    [Theory]
    [InlineData(1799, 0)]
    [InlineData(1800, 1)]
    public void HalfAnHourAwayEndsTheSession(int seconds, int reports)
    {
        game.Run(5);
        game.World.SetPaused(true);
        game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
        game.World.SetPaused(false);

        // The report is looked for in the queue because a single event does not fill a batch.
        Assert.Equal(reports, Client.QueuedEvents.Count(item => item.eventName == "session_time_log"));
    }

    /// <summary>
    /// Waits for replies only after the last event, so the outcome of a full batch is settled when
    /// the caller checks it.
    /// </summary>
    private void LogEvents(int count)
    {
        for (var i = 0; i < count; i++)
            OrvexAnalytics.LogEvent("test");
        game.AwaitReplies();
    }
}
