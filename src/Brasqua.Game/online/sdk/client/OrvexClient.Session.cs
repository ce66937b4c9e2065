/*
 * Follows the app through pauses, scene changes and quitting, and reports sessions, scenes and
 * exceptions. A pause informs the stopwatches and, when logged in and online, flushes the event
 * queue; a return after 30 minutes starts a new session, as a login does. A scene change updates
 * the user's scene property and logs how long the last scene ran.
 */
using Brasqua.Game.Platform;
using Microsoft.Extensions.Logging;

namespace Brasqua.Game.Online;

public abstract partial class OrvexClient
{
    private static readonly TimeSpan PauseTimeOut = TimeSpan.FromMinutes(30);

    private DateTime? timeStartPause;

    public int GetTotalTimePlay() => OrvexTotalTimePlay.GetTotalTimePlay();

    /// <summary>Marks the coming interruption, such as a full-screen ad, as play time.</summary>
    public void Pause() => OrvexTotalTimePlay.GetInstance().Pause();

    public void Resume() => OrvexTotalTimePlay.GetInstance().Resume();

    public void SendActiveScene() => SendScene(World.Scenes.Active.Name);

    public void SendOffScene() => SendScene("");

    protected override void OnApplicationPause(bool paused)
    {
        // Told before the login check, so the stopwatches hear of pauses while logged out too.
        foreach (var stopwatch in Stopwatches.Pausable)
            stopwatch.OnApplicationPause(paused);
        if (!IsLoggedIn)
            return;

        if (paused)
        {
            timeStartPause = WallClock.Now;
            SendOffScene();
            // Unlike SendEventQueue, this sends partial batches too, since a paused app may never
            // run again.
            if (Device.IsOnline)
                FlushEventQueue();
            return;
        }

        // Without a recorded pause the difference is null and the test false. A pause of 29
        // minutes continues the session, one of 30 starts a new one.
        if (WallClock.Now - timeStartPause >= PauseTimeOut)
            StartSession();
        timeStartPause = null;
        SendActiveScene();
    }

    protected override void OnApplicationQuit()
    {
        foreach (var stopwatch in Stopwatches.SavedOnQuit)
            stopwatch.OnApplicationQuit();
        SendOffScene();
        Link.IsQuitting = true;
    }

    private static void SendScene(string name) => OrvexUser.SetUserProperties([new Property(PropertyPreset.scene, name)]);

    private static void ActiveSceneChanged(Scene next)
    {
        SendScene(next.Name);
        var stopwatch = SceneDurationWatcher.GetInstance();
        // Key and duration are read before Start moves on to the next scene. With no last key
        // nothing is logged.
        if (stopwatch.GetLastKey() is { } left)
            OrvexAnalytics.CounterLog([new(left, stopwatch.GetLastDuration())], "scene_duration");
        stopwatch.Start(next.Name);
    }

    private void StartSession()
    {
        // Logged first, because Restart begins a new duration.
        OrvexAnalytics.SessionTimeLog(IsNewUser);
        OrvexSessionTime.Restart();
    }

    // Any thread may log, so the report waits for the main one.
    private void HandleException(LogLevel level, string message, Exception? exception)
    {
        if (!enableLogError || exception == null || level < LogLevel.Error)
            return;

        var condition = $"{exception.GetType().Name}: {exception.Message}";
        World.Post(() => OrvexErrorLog.Log(World.Scenes.Active.Name, condition, exception.StackTrace ?? "", LogType.Exception));
    }
}
