namespace Brasqua.Game.Online;

/// <summary>A world has one stopwatch of each class, made on first use.</summary>
public static class Stopwatches
{
    public static OrvexDuration<string>[] SavedOnQuit =>
    [
        Of<OrvexLevelDuration>(), Of<OrvexLevelMiniGameDuration>(), Of<OrvexTaskQuestDuration>(), Of<OrvexSessionTime>(),
    ];

    /// <summary>All but the scene's, which runs on in the background.</summary>
    public static OrvexDuration<string>[] Pausable =>
        [.. SavedOnQuit, Of<DurationWatcher>(), Of<SingleDurationWatcher>(), Of<OrvexTotalTimePlay>()];

    public static T Of<T>()
        where T : OrvexDuration<string>, new() => Services.Find<T>() ?? World.Current.Services.Add(new T());
}
