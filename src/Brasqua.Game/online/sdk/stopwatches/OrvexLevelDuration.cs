/*
 * Times one level at a time: starting a level drops the one before, so EndLevel gives 0 for any
 * but the latest.
 */
namespace Brasqua.Game.Online;

public sealed class OrvexLevelDuration()
    : OrvexDuration<string>("orvex_level_duration", OrvexDurationMode.SingleKey, hasSave: true)
{
    public static OrvexLevelDuration GetInstance() => Stopwatches.Of<OrvexLevelDuration>();

    public static void StartLevel(string level) => GetInstance().Start(level);

    public static int EndLevel(string level) => GetInstance().End(level);
}
