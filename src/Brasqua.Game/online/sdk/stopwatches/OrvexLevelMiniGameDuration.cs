/*
 * Times one mini-game level at a time under a key joined from game and level, such as "run_3", so
 * EndLevel needs the same two names that StartLevel got, or it gives 0.
 */
namespace Brasqua.Game.Online;

public sealed class OrvexLevelMiniGameDuration()
    : OrvexDuration<string>("orvex_level_mini_game_duration", OrvexDurationMode.SingleKey, hasSave: true)
{
    public static OrvexLevelMiniGameDuration GetInstance() => Stopwatches.Of<OrvexLevelMiniGameDuration>();

    public static string GetKey(string gameName, string level) => $"{gameName}_{level}";

    public static void StartLevel(string gameName, string level) => GetInstance().Start(GetKey(gameName, level));

    public static int EndLevel(string gameName, string level) => GetInstance().End(GetKey(gameName, level));
}
