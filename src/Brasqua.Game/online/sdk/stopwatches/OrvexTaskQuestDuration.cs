/*
 * Times any number of tasks at once; GetTaskDuration reads a task without ending it and gives 0
 * for an unknown one, so a finished task stays stored until RemoveTask.
 */
namespace Brasqua.Game.Online;

public sealed class OrvexTaskQuestDuration()
    : OrvexDuration<string>("orvex_task_duration", OrvexDurationMode.MultipleKey, hasSave: true)
{
    public static OrvexTaskQuestDuration GetInstance() => Stopwatches.Of<OrvexTaskQuestDuration>();

    public static void StartTask(string taskname) => GetInstance().Start(taskname);

    public static int GetTaskDuration(string taskname) => GetInstance().GetDuration(taskname);

    public static void RemoveTask(string taskname) => GetInstance().RemoveKey(taskname);
}
