/*
 * Times the session under one fixed key, which Start and Restart both set back to zero and
 * GetDuration reads without stopping.
 */
namespace Brasqua.Game.Online;

public sealed class OrvexSessionTime() : OrvexDuration<string>("OrvexSessionTime", OrvexDurationMode.SingleKey, hasSave: true)
{
    private const string Key = "session_time";
    private const string FirstSessionKey = "is_first_session_time";

    public static OrvexSessionTime GetInstance() => Stopwatches.Of<OrvexSessionTime>();

    public static void Start() => GetInstance().Start(Key);

    public static void Restart() => Start();

    public static int GetDuration() => GetInstance().GetDuration(Key);

    /// <summary>True the first time that an installation asks.</summary>
    public static bool IsFirstSessionTime()
    {
        // Only the presence of the entry counts, not its value, so the answer must be read before
        // the write below.
        var isFirst = !Prefs.Has(FirstSessionKey);
        Prefs.SetInt(FirstSessionKey, 0);
        return isFirst;
    }
}
