/*
 * Answers the testers' buttons: it plays or edits a chosen level, clears a zone, and switches
 * designer mode. ChosenLevel reads the chapter and level fields for both Play and Edit. Play then
 * splits, as event levels need their restaurant prepared first and the others need a stage.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The short cuts that the settings show to testers. Their words are not translated.</summary>
public sealed partial class TesterTools : Component
{
    private const string StageHelp = "Enter: 1->3";

    private static DataController Data => DataController.instance;
    private static LevelDataController Levels => LevelDataController.instance;

    public static void OnClickGDMode(bool active)
    {
        // The preference sets how the switch stands when it is next built, and the property
        // changes the running game.
        Prefs.SetInt(LevelDataController.GDModeKey, active ? 1 : 0);
        Levels.IsGDMode = active;
    }

    /// <summary>Gives every level of the zone on the map all its stars.</summary>
    public static void ClearZone()
    {
        var zone = Prefs.GetInt(MainMenuController.ZONE_INDEX);
        var restaurants = Zones.All[zone].Restaurants;
        foreach (var plot in restaurants)
        {
            for (var level = 1; level <= Data.GetTotalLevelsPerRestaurant(plot.Id); level++)
                Data.SetLevelState(plot.Id, level, LevelData.MaxStars);
        }

        var next = restaurants[^1].Id + 1;
        // In zone 0 the value is set outright, even if that lowers it; in later zones it can only
        // rise. With next at 6, a value of 8 becomes 6 in zone 0 but stays 8 elsewhere.
        Data.KeyBoxChapter = zone == 0 ? next : Math.Max(Data.KeyBoxChapter, next);
    }

    public void OnClickCheatLevel()
    {
        // The pattern fails on null, so this returns when either field is not a whole number.
        if (ChosenLevel() is not var (chapter, level))
            return;

        if (RestaurantIds.IsEvent(chapter))
        {
            // The stage field is not read for an event level.
            PlayEventLevel(chapter, level);
        }
        else if (int.TryParse(stageField.Text, out var stage) && stage is >= 1 and <= LevelData.MaxStars)
        {
            MainMenuController.instance?.levelSelectorController.CheatLevel(chapter, level, stage);
        }
        else
        {
            stageField.Text = "";
            stageField.Node.InChildren<Label>().First().Bind(Kit.Plain(StageHelp));
        }
    }

    public void OnClickCheatEditLevel()
    {
        if (ChosenLevel() is var (chapter, level))
            new LevelDesignCheatPanelController().Init(chapter, level);
    }

    private static void PlayEventLevel(int chapter, int level)
    {
        // Checked before Reach, which rewrites the event's progress and should not do so for a
        // level that does not exist.
        if (Levels.FindLevel(chapter, level) is null)
            return;

        // Reach sets the levels before this one to state 1 and the rest to 0, and raises the
        // machines to match, so it must run before the level starts.
        EventShortCut.Reach(chapter, level);
        EventLevelSelectorController.CheatLevel(chapter, level);
    }

    private (int Chapter, int Level)? ChosenLevel() =>
        int.TryParse(chapterField.Text, out var chapter) && int.TryParse(levelField.Text, out var level)
            ? (chapter, level)
            : null;
}
