/*
 * Times one key at a time, in memory only: starting another drops it.
 */
namespace Brasqua.Game.Online;

public sealed class SingleDurationWatcher()
    : OrvexDuration<string>("SingleDurationWatcher", OrvexDurationMode.SingleKey, hasSave: false)
{
    public static SingleDurationWatcher GetInstance() => Stopwatches.Of<SingleDurationWatcher>();
}
