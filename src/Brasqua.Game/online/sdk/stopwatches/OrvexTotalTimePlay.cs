namespace Brasqua.Game.Online;

/// <summary>All the time ever played, with those stays in the background that the game has marked as part of play.</summary>
public sealed class OrvexTotalTimePlay()
    : OrvexDuration<string>("OrvexTotalTimePlay", OrvexDurationMode.SingleKey, hasSave: true)
{
    private const string Key = "time_play_no_pause";

    private DateTime? timeStartPause;
    private int totalPauseTime;
    private bool isApplicationPaused;
    private bool isMarkApplicationPause;

    public static OrvexTotalTimePlay GetInstance() => Stopwatches.Of<OrvexTotalTimePlay>();

    public static int GetTotalTimePlay() => GetInstance().GetCurrentTotalTimePlay();

    public int GetCurrentTotalTimePlay() => GetDuration(Key);

    public override void OnLoadGame()
    {
        base.OnLoadGame();
        if (!Exist(Key))
            Start(Key);
    }

    public override int GetDuration(string key)
    {
        var seconds = base.GetDuration(key);

        // Storing every reading would round the fraction away each time, and a frequent reader would stop the clock.
        if (key != Key || totalPauseTime == 0)
            return seconds;

        Set(key, seconds += totalPauseTime);
        totalPauseTime = 0;
        return seconds;
    }

    public override void OnApplicationPause(bool paused)
    {
        isApplicationPaused = paused;
        base.OnApplicationPause(paused);
        if (paused && isMarkApplicationPause)
            StartPause();
        else if (!paused && !isMarkApplicationPause)
            CaculaTimePause();
    }

    /// <summary>Marks the stay in the background that is under way, or else the next one.</summary>
    public void Pause()
    {
        isMarkApplicationPause = true;
        if (isApplicationPaused)
            StartPause();
    }

    public void Resume()
    {
        isMarkApplicationPause = false;
        if (!isApplicationPaused)
            CaculaTimePause();
    }

    public void StartPause()
    {
        timeStartPause = WallClock.Now;
        isMarkApplicationPause = false;
    }

    private void CaculaTimePause()
    {
        if (timeStartPause is { } start)
            totalPauseTime += (int)(WallClock.Now - start).TotalSeconds;
        timeStartPause = null;
    }
}
