namespace Brasqua.Game.Core;

/// <summary>
/// A won level. Its star and all that it earned are stored in one write as the level ends, before its panel shows,
/// since a crash or a power cut runs no handler that could store them later. The menu only celebrates what is stored,
/// once; after that the win stays for the level map's key flight.
/// </summary>
public sealed class PendingWin(LevelData level)
{
    public LevelData Level => level;

    public int StarsBefore { get; private set; }

    public int Stars => Math.Min(StarsBefore + 1, LevelData.MaxStars);

    /// <summary>A replay of a level that had all its stars.</summary>
    public bool isExtraLevel => StarsBefore == LevelData.MaxStars;

    public bool EarnedKey => StarsBefore < level.key && Stars >= level.key;

    public int Rubies => isExtraLevel || IsEvent ? 0 : Stars;

    public int Experience => IsEvent ? 0 : level.experiences[Math.Min(StarsBefore, LevelData.Tiers - 1)];

    /// <summary>Its win panel has given it its star, and only its event points are stored here.</summary>
    public bool IsEvent => RestaurantIds.IsEvent(level.chapter);

    public bool IsStored { get; private set; }

    public bool IsCelebrated { get; private set; }

    /// <summary>The gold it earned, with the video's bonus.</summary>
    public int Gold { get; private set; }

    /// <summary>The events it counted for, whose points are stored already, for the menu to fly them.</summary>
    public int CuisinePoints { get; private set; }

    public bool MasterChef { get; private set; }

    public bool TreasureHunt { get; private set; }

    public bool SeasonLeaderboard { get; private set; }

    /// <summary>Whether this is that level and, if <paramref name="stars"/> is given, now has so many.</summary>
    public bool Is(int chapter, int id, int? stars = null) =>
        level.chapter == chapter && level.id == id && (stars ?? Stars) == Stars;

    /// <summary>Raises the level's stars and grants what it earned, with the events' points, in one save.</summary>
    public void Store()
    {
        if (IsStored)
            return;

        var (data, levels, grants) = (DataController.instance, LevelDataController.instance, Services.Get<IWinGrants>());
        (IsStored, Gold) = (true, levels.collectedGold);
        (CuisinePoints, MasterChef, TreasureHunt, SeasonLeaderboard) =
            (levels.WCPoint, levels.IsMCLevel, levels.IsTHLevel, levels.IsLBSSEventLevel);
        if (IsEvent)
        {
            grants.GrantEventWin();
            data.SaveData(false);
            return;
        }

        StarsBefore = data.GetLevelState(level.chapter, level.id);
        data.SetLevelState(level.chapter, level.id, Stars);
        grants.StarsRaised(level, EarnedKey);
        if (Rubies > 0)
            data.Ruby += Rubies;

        // A new player level is owed in this write, so that a game ended on the win panel still has it announced.
        var levelBefore = data.Level;
        data.AddExperience(Experience);
        if (data.Level > levelBefore)
            data.OweLevelUp();
        data.Gold += Gold;
        grants.GrantEventPoints();
        data.SaveData(false);
        if (Rubies > 0)
            FirebaseServiceController.instance.TrackingEarnRuby("ruby.state", Rubies);
    }

    /// <summary>The video's bonus, granted and saved at once.</summary>
    public void AddGold(int bonus)
    {
        var data = DataController.instance;
        Gold += bonus;
        data.Gold += bonus;
        data.SaveData(false);
    }

    /// <summary>Marks it shown, so that another visit of the menu doesn't fly its rewards again.</summary>
    public void Celebrate() => IsCelebrated = true;
}
