using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>
/// A won level on its way through the menu. However often the menu loads, its star is given and its rewards are paid
/// once; after that it only stays for the level map's key flight.
/// </summary>
public sealed class PendingWin(LevelData level)
{
    private bool hasRaisedStars;

    public LevelData Level => level;

    public int StarsBefore { get; private set; }

    public int Stars => Math.Min(StarsBefore + 1, LevelData.MaxStars);

    /// <summary>A replay of a level that had all its stars.</summary>
    public bool isExtraLevel => StarsBefore == LevelData.MaxStars;

    public bool EarnedKey => StarsBefore < level.key && Stars >= level.key;

    public int Rubies => isExtraLevel ? 0 : Stars;

    public int Experience => level.experiences[Math.Min(StarsBefore, LevelData.Tiers - 1)];

    /// <summary>Its win panel has recorded it, and it earns nothing in the menu.</summary>
    public bool IsEvent => RestaurantIds.IsEvent(level.chapter);

    public bool IsPaid { get; private set; }

    /// <summary>Whether this is that level and, if <paramref name="stars"/> is given, now has so many.</summary>
    public bool Is(int chapter, int id, int? stars = null) =>
        level.chapter == chapter && level.id == id && (stars ?? Stars) == Stars;

    public void RaiseStars()
    {
        if (hasRaisedStars)
            return;

        var data = DataController.instance;
        (hasRaisedStars, StarsBefore) = (true, data.GetLevelState(level.chapter, level.id));
        data.SetLevelState(level.chapter, level.id, Stars);
        AchivementController.Instance.CheckAchivementWinAllChapter(level.chapter);
    }

    /// <summary>Grants and saves all that the level earned.</summary>
    public void Pay()
    {
        var (data, levels) = (DataController.instance, LevelDataController.instance);
        IsPaid = true;
        if (Rubies > 0)
            data.Ruby += Rubies;
        data.Experience += Experience;
        data.Gold += levels.collectedGold;
        levels.collectedGold = 0;
        EventPoints.GrantAll();
        data.SaveData(false);
        if (Rubies > 0)
            FirebaseServiceController.instance.TrackingEarnRuby("ruby.state", Rubies);
    }
}
