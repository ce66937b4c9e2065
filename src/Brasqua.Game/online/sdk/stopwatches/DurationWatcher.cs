/*
 * Times several keys side by side, each from StartWatch to the StopWatch that returns its whole
 * seconds and forgets it; a key that isn't running gives 0.
 */
namespace Brasqua.Game.Online;

public sealed class DurationWatcher() : OrvexDuration<string>("DurationWatcher", OrvexDurationMode.MultipleKey, hasSave: true)
{
    public static DurationWatcher GetInstance() => Stopwatches.Of<DurationWatcher>();

    public static void StartWatch(string key) => GetInstance().Start(key);

    public static int StopWatch(string key) => GetInstance().End(key);
}
