/*
 * Logs progress through levels, mini-game levels and task quests as events with a duration in
 * them. Each kind has two overloads: one takes the duration from the caller and builds the event
 * for LogEvent, the other works it out and hands it to the first. Stopwatches are keyed by level,
 * by mini-game and level, or by task name, so a start and the status that follows it must give the
 * same key. A level's stopwatch ends at the first status after start, whereas a task is kept until
 * done.
 */
namespace Brasqua.Game.Online;

// The overloads without a duration take it from a stopwatch, which their start status sets going.
public static partial class OrvexAnalytics
{
    public static void LevelLog(
        string currentLevel, LevelTrackingStatus levelStatus, int duration,
        string group = "", string userType = "", string subGroup = "") => LogEvent("level_log",
    [
        new("currentLevel", currentLevel), new("levelStatus", levelStatus.ToString()), new("duration", duration),
        .. Cohort(group, subGroup, userType),
    ]);

    public static void LevelLog(
        string currentLevel, LevelTrackingStatus levelStatus, string group = "", string userType = "", string subGroup = "")
    {
        var duration = StartOrEnd(OrvexLevelDuration.GetInstance(), currentLevel, levelStatus);
        LevelLog(currentLevel, levelStatus, duration, group, userType, subGroup);
    }

    public static void LevelLogForMiniGame(
        string miniGameName, string levelName, LevelTrackingStatus levelStatus, int duration,
        string group = "", string userType = "", string subGroup = "", string mainLevel = "") =>
        LogEvent("level_log_for_mini_game",
        [
            new("gameName", miniGameName), new("mainLevel", mainLevel), new("levelName", levelName),
            new("levelStatus", levelStatus.ToString()), new("duration", duration), .. Cohort(group, subGroup, userType),
        ]);

    public static void LevelLogForMiniGame(
        string miniGameName, string levelName, LevelTrackingStatus levelStatus,
        string group = "", string userType = "", string subGroup = "", string mainLevel = "")
    {
        // The event carries mainLevel, but it has no part in the key.
        var key = OrvexLevelMiniGameDuration.GetKey(miniGameName, levelName);
        var duration = StartOrEnd(OrvexLevelMiniGameDuration.GetInstance(), key, levelStatus);
        LevelLogForMiniGame(miniGameName, levelName, levelStatus, duration, group, userType, subGroup, mainLevel);
    }

    public static void TaskQuestLog(
        string targetLevel, string taskName, int taskPriority, TaskQuestStatus status, int duration,
        string group = "", string userType = "", string subGroup = "")
    {
        if (!IsNamed(taskName))
            return;

        LogEvent("task_quest_log",
        [
            new("targetLevel", targetLevel), new("taskName", taskName), new("taskPriority", taskPriority),
            new("status", status.ToString()), new("duration", duration), .. Cohort(group, subGroup, userType),
        ]);
    }

    public static void TaskQuestLog(
        string targetLevel, string taskName, int taskPriority, TaskQuestStatus status,
        string group = "", string userType = "", string subGroup = "")
    {
        // The check comes before the stopwatch, so a blank name is never timed. The overload with
        // a duration checks again for its direct callers.
        if (!IsNamed(taskName))
            return;

        if (status == TaskQuestStatus.start)
            OrvexTaskQuestDuration.StartTask(taskName);
        // Read before done removes the task. A candone status reads it and leaves the task in
        // place, so a later done can still read it.
        var duration = OrvexTaskQuestDuration.GetTaskDuration(taskName);
        if (status == TaskQuestStatus.done)
            OrvexTaskQuestDuration.RemoveTask(taskName);
        TaskQuestLog(targetLevel, taskName, taskPriority, status, duration, group, userType, subGroup);
    }

    /// <summary>
    /// A start logs 0, and win, lose or quit logs what End returns for the key.
    /// </summary>
    private static int StartOrEnd(OrvexDuration<string> stopwatch, string key, LevelTrackingStatus status)
    {
        if (status != LevelTrackingStatus.start)
            return stopwatch.End(key);

        stopwatch.Start(key);
        return 0;
    }

    private static bool IsNamed(string taskName)
    {
        if (!string.IsNullOrWhiteSpace(taskName))
            return true;

        Log.Error("taskName is null or empty!!");
        return false;
    }
}
