/*
 * Sends a quest's start, can-be-done and done states by key or button, and logs the time that the
 * SDK has measured for it.
 */
namespace Brasqua.Game.Online.Samples;

/// <summary>Task events, which the SDK times by itself.</summary>
public sealed class OrvexDurationSample : Component
{
    public string currentLevel = "1";
    public string[] taskNames = ["quest_1", "quest_2", "quest_3"];

    protected override void OnAttach() => Node.With(new Test(), SampleScenes.Page("Durations",
        new SampleKeys(
            ("S", "start", () => Send(TaskQuestStatus.start)),
            ("C", "can be done", () => Send(TaskQuestStatus.candone)),
            ("E", "done", () => Send(TaskQuestStatus.done))),
        new TestEventBatch(),
        new BackController()));

    /// <summary>
    /// Logs where the data is stored, or an empty line if the store is not a DataFolder.
    /// </summary>
    protected override void OnCreate() => Log.Info((Files.Store as DataFolder)?.Root ?? "");

    protected override void OnApplicationPause(bool paused) => Log.Info($"{paused}");

    private void Send(TaskQuestStatus status)
    {
        // Only the first name is used, so taskNames must not be empty.
        var task = taskNames[0];
        OrvexAnalytics.TaskQuestLog(currentLevel, task, 1, status);
        // At the start there is no time to tell, so only the other statuses ask for a duration.
        Log.Info(status == TaskQuestStatus.start
            ? $"Start Quest: {task}"
            : $"Done Quest: {task} - {OrvexTaskQuestDuration.GetTaskDuration(task)}s");
    }
}
