using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>The saved countdown that the menu's ruby button and the shop's video tile share.</summary>
public static class VideoCountdown
{
    private static DataController Data => DataController.instance;

    /// <summary>Brings it up to date, without saving, and answers with the seconds left.</summary>
    public static int Tick()
    {
        if (Data.VideoRewardDuration <= 0)
            return 0;

        // The stamp moves by whole seconds only, or two displays ticking in turn would drop all of the time. A clock
        // set back leaves it, so that going back and forth doesn't wait the countdown off twice.
        var elapsed = TimeBase.Waited(Data.VideoRewardTimeStamp, TimeBase.UtcNow);
        Data.VideoRewardTimeStamp += elapsed;
        Data.VideoRewardDuration -= (int)Math.Clamp(elapsed, 0, Data.VideoRewardDuration);
        return Data.VideoRewardDuration;
    }

    public static void Restart(int seconds)
    {
        (Data.VideoRewardTimeStamp, Data.VideoRewardDuration) = (TimeBase.UtcNow, seconds);
        Data.SaveData(false);
    }

    public static string Format(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
}
