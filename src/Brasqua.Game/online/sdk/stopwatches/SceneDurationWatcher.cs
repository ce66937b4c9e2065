/*
 * Times one scene at a time, in memory only: loading and saving do nothing.
 */
namespace Brasqua.Game.Online;

public sealed class SceneDurationWatcher()
    : OrvexDuration<string>("SceneDurationWatcher", OrvexDurationMode.SingleKey, hasSave: false)
{
    public static SceneDurationWatcher GetInstance() => Stopwatches.Of<SceneDurationWatcher>();
}
