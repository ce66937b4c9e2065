/*
 * Builds the tour page, where one button runs the whole Sample walk and the keys below it try
 * single features: event scores, event lists, claims and a stopwatch. Answers come back in
 * callbacks that write to the log. The running score is the only field that changes.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Online.Samples.SampleScenes;

namespace Brasqua.Game.Online.Samples;

/// <summary>A tour of everything that the SDK can send and fetch.</summary>
public sealed partial class OrvexSample : Component
{
    private const string EventId = "sample_event";
    private const string TriggerPoint = "level7";
    private const string WatchKey = "map_1";
    private const float ClaimAgainAfter = 3;

    public int score = 700;

    protected override void OnAttach() => Node.Add(Page("Tour",
        Command("Sample", Sample, Tone.Green),
        new SampleKeys(
            ("Escape", "score", () => OrvexEventProgress.UpdateScore(EventId, score++)),
            ("Backspace", "events", FetchEvents),
            ("Enter", "claim", ClaimFinishedEvents),
            ("S", "start watch", () => DurationWatcher.StartWatch(WatchKey)),
            ("E", "stop watch", () => Log.Info($"Duration: {DurationWatcher.StopWatch(WatchKey)}"))),
        new BackController()));

    /// <summary>
    /// Added before Start calls Connect, so that a maintenance notice during connecting is heard.
    /// </summary>
    protected override void OnCreate() => OrvexCore.Instance.OnMaintain += OnMaintain;

    protected override void Start() => Connect();

    protected override void OnDestroy() => OrvexCore.Instance.OnMaintain -= OnMaintain;

    private static void OnMaintain(string message) => Log.Info($"Main tain: {message}");

    private static void FetchEvents()
    {
        OrvexEventProgress.GetEventData(TriggerPoint, running => Log.Info($"Event Progress {Json.Write(running)}"));
        OrvexEventTimeline.GetActiveEventsData(ratingPoint: 20, events => Array.ForEach(events, running =>
        {
            Log.Info(Json.Write(running));
            // Getting a board this way also posts a score, so each active event receives 250.
            OrvexEventTimeline.UpdateScoreAndGetLeaderBoard(
                running.id, score: 250, rows => Log.Info(System.Text.Json.JsonSerializer.Serialize(rows)));
        }));
    }

    private void ClaimFinishedEvents()
    {
        // Both kinds of event share ClaimTwice, and each passes its own claim method, since an id
        // has to go back to the service that gave it.
        OrvexEventProgress.GetFinishEvents(finished => ClaimTwice(finished, OrvexEventProgress.ClaimReward));
        OrvexEventTimeline.GetFinishEvents(finished => ClaimTwice(finished, OrvexEventTimeline.ClaimReward));
    }

    /// <summary>The second claim shows how the backend refuses one.</summary>
    private void ClaimTwice(OrvexRanking.EventFinishedData[] events, Action<string, Action?, Action<long, string>?> claim)
    {
        foreach (var finished in events)
        {
            Log.Info(Json.Write(finished));
            Claim();
            After(ClaimAgainAfter, Claim);

            // Captures the finished event of this turn of the loop, so the delayed claim still has
            // the right id after the loop has moved on.
            void Claim() => claim(finished.id, () => Log.Info("Claim reward succeeded"), (_, _) => Log.Info("Claim reward failed"));
        }
    }
}
