namespace Brasqua.Game.Core;

public sealed partial class DataController
{
    private const int FirstIceCreamDuration = 1800;

    /// <summary>Setting it saves. A gain, or the first loss from full, starts the refill anew.</summary>
    public int Energy
    {
        get => gameData.energy;
        set
        {
            if (value > Energy || (Energy == GameData.MAX_ENERGY && value == GameData.MAX_ENERGY - 1))
                EnergyTimeStamp = TimeBase.UtcNow;

            gameData.energy = Math.Clamp(value, 0, GameData.MAX_ENERGY);
            SaveData(false);
        }
    }

    public double EnergyTimeStamp { get => gameData.energyTimeStamp; set => gameData.energyTimeStamp = value; }

    public int UnlimitedEnergyDuration
    {
        get => gameData.unlimitedEnergyTime;
        set => gameData.unlimitedEnergyTime = GameData.Saturated(value, GameData.MOST_TIME_SECONDS);
    }

    public double UnlimitedEnergyTimeStamp
    {
        get => gameData.unlimitedEnergyTimeStamp;
        set => gameData.unlimitedEnergyTimeStamp = value;
    }

    public int IceCreamLevel { get => gameData.IceCreamLevel; set => gameData.IceCreamLevel = value; }

    public double IceCreamTimeStamp
    {
        get => WithIceCreamStarted().IceCreamTimeStamp;
        set => gameData.IceCreamTimeStamp = value;
    }

    public int IceCreamDuration
    {
        get => WithIceCreamStarted().IceCreamTimeDuration;
        set => gameData.IceCreamTimeDuration = Math.Max(value, 0);
    }

    public double VideoRewardTimeStamp
    {
        get => gameData.videoRewardTimeStamp;
        set => gameData.videoRewardTimeStamp = value;
    }

    public int VideoRewardDuration
    {
        get => gameData.videoRewardDuration;
        set => gameData.videoRewardDuration = Math.Max(value, 0);
    }

    public static double ConvertToUnixTime(DateTime date) => TimeBase.ToSeconds(date);

    public static DateTime ConvertFromUnixTime(double seconds) => TimeBase.ToDate(seconds);

    public static int GetHours(float totalSeconds) => (int)(totalSeconds / 3600);

    public static int GetMinutes(float totalSeconds) => (int)(totalSeconds / 60 % 60);

    public static int GetSeconds(float totalSeconds) => (int)(totalSeconds % 60);

    /// <summary>
    /// The one rule for a new day: today's date, year and all, is later than the latest day seen. A clock set back
    /// starts no day, and so grants and resets nothing, until it passes that day again; but a day seen so far ahead
    /// (<see cref="IsFarAhead"/>) was a wrong clock's, and counts as today.
    /// </summary>
    public static bool IsPassNextDay(DateTime latestSeen) => WallClock.Today > LatestDay(latestSeen);

    /// <summary>
    /// The day was seen by a clock that was wrong then: it lies further ahead of today than a clock set back by the
    /// player goes. A gate that keeps such a day stores today in its place, so that the next real day is new.
    /// </summary>
    public static bool IsFarAhead(DateTime seen) => seen.Date - WallClock.Today > TimeBase.Slack;

    /// <summary>The latest day seen as every day gate takes it.</summary>
    public static DateTime LatestDay(DateTime seen) => IsFarAhead(seen) ? WallClock.Today : seen.Date;

    /// <summary>
    /// Gives the energy that the refill has made since its stamp, and moves the stamp on by the whole periods given,
    /// so that the part of a period that has run is kept. A clock behind the stamp makes none and leaves it where it
    /// is. Doesn't save; answers with the energy given.
    /// </summary>
    public int RefillEnergy(int periodSeconds)
    {
        if (Energy >= GameData.MAX_ENERGY)
            return 0;

        var periods = (int)Math.Min(TimeBase.Waited(EnergyTimeStamp, TimeBase.UtcNow) / periodSeconds, GameData.MAX_ENERGY);
        var given = Math.Min(periods, GameData.MAX_ENERGY - Energy);
        gameData.energy += given;
        EnergyTimeStamp += periods * periodSeconds;
        return given;
    }

    /// <summary>Leaves the refill running, and doesn't save.</summary>
    public void IncreaseOneEnergy() => gameData.energy = Math.Min(Energy + 1, GameData.MAX_ENERGY);

    public void AddUnlimitedEnergy(int minutes)
    {
        // Only the menu clears a window that has run out. Minutes added to one elsewhere would be partly spent already.
        if (!IsUnlimitedEnergy())
            (UnlimitedEnergyTimeStamp, UnlimitedEnergyDuration) = (TimeBase.UtcNow, 0);

        UnlimitedEnergyDuration += minutes * 60;
    }

    public bool IsUnlimitedEnergy() =>
        UnlimitedEnergyDuration > Math.Max(0, (int)(TimeBase.UtcNow - UnlimitedEnergyTimeStamp));

    private GameData WithIceCreamStarted()
    {
        if (gameData.IceCreamTimeStamp == 0)
            (gameData.IceCreamTimeStamp, gameData.IceCreamTimeDuration) = (TimeBase.UtcNow, FirstIceCreamDuration);

        return gameData;
    }
}
