using System.Text.Json;

namespace Brasqua.Game.Core;

/// <summary>Answers with a level's table, and carries what travels from the menu into a level and back.</summary>
public sealed partial class LevelDataController : Manager<LevelDataController>
{
    public static LevelDataController instance => Singleton.Get<LevelDataController>();

    public const string GDModeKey = "gd_mode_active";

    // The shipped levels are shared between worlds, so replacements are kept beside them.
    private readonly Dictionary<(int Chapter, int Id), LevelData> replaced = [];

    /// <summary>Level-designer mode: a tester's own level files are played in place of the tables.</summary>
    public bool IsGDMode;

    protected override void Start() => IsGDMode = Prefs.GetInt(GDModeKey, 0) == 1;

    /// <summary>The path of a tester's level file in the player's data folder.</summary>
    /// <summary>Many times the largest shipped level.</summary>
    public const int TesterFileMostBytes = 1 << 20;

    public static string TesterFile(int chapter, int levelId) => $"LevelsData/level_{chapter}_{levelId}.json";

    /// <summary>Takes over the remote replacements of shipped levels. Seasonal levels have none.</summary>
    public void FetchLevelData(bool fetchFB)
    {
        if (!fetchFB)
            return;

        foreach (var level in FirebaseServiceController.instance.RemoteLevels())
        {
            if (level.chapter != RestaurantIds.Seasonal && FindShipped(level.chapter, level.id) != null)
                Replace(level);
        }
    }

    /// <summary>Plays this table in place of the shipped one of its chapter and id, for the rest of the run.</summary>
    public void Replace(LevelData level) => replaced[(level.chapter, level.id)] = level;

    public void LoadLevel(int chapter, int levelId) => currentLevel = GetLevelData(chapter, levelId);

    public LevelData GetLevelData(int chapter, int levelId) =>
        FindLevel(chapter, levelId) ?? throw new ContentException($"There is no table for level {chapter}-{levelId}.");

    public LevelData GetEventLevelData(int chapter, int levelId) => GetLevelData(chapter, levelId);

    public LevelData? FindLevel(int chapter, int levelId) =>
        ReadTesterLevel(chapter, levelId) ?? replaced.GetValueOrDefault((chapter, levelId)) ?? FindShipped(chapter, levelId);

    public IReadOnlyList<LevelData> LoadAllLevels() => TableFolder.Main.Levels;

    public IReadOnlyList<LevelData> LoadAllEventsLevels() => TableFolder.Events.Levels;

    public IReadOnlyList<LevelData> LoadAllSSEventsLevels() => TableFolder.Season.Levels;

    private static LevelData? FindShipped(int chapter, int levelId) => TableFolder.Of(chapter).FindLevel(chapter, levelId);

    private LevelData? ReadTesterLevel(int chapter, int levelId)
    {
        if (!IsGDMode || !DataController.instance.IsTester)
            return null;

        var file = TesterFile(chapter, levelId);
        try
        {
            return Files.Exists(file) ? Json.Parse<LevelData>(Files.ReadText(file, TesterFileMostBytes)) : null;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{file} is skipped. {error.Message}");
            return null;
        }
    }
}
