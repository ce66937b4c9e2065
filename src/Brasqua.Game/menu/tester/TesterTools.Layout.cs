/*
 * Lays out the testers' block: a row that plays or edits the level typed into its fields, and a
 * row of cheats that act at a tap. The handlers that need the fields are in this class; other
 * buttons call the data controllers directly.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class TesterTools
{
    private readonly TextInput chapterField = TextField("chapter", Plain("Chapter"), 230);
    private readonly TextInput levelField = TextField("level", Plain("Level"), 230);
    private readonly TextInput stageField = TextField("stage", Plain("Stage"), 230);

    /// <summary>
    /// The caption serves as both the button's name and its untranslated text. The level editor
    /// builds its footer with this too.
    /// </summary>
    internal static Node Tool(string caption, Action onClick, Tone tone = Tone.Purple, float width = 264) =>
        TextButton(caption, Plain(caption), onClick, tone).Sized(width, 92);

    protected override void OnAttach() => Node.With(new OverlapLayout()).With(Well(
        Row(14, chapterField, levelField, stageField,
            Tool("Play", OnClickCheatLevel, Tone.Green, 160),
            Tool("Edit", OnClickCheatEditLevel, Tone.Blue, 160),
            Label(Theme.Small, "GD mode").Sized(140, 60),
            Switch("gd mode", Prefs.GetInt(LevelDataController.GDModeKey) == 1, OnClickGDMode)),
        Row(14,
            Tool("+500 gold", Data.CheatGold),
            Tool("+200 rubies", Data.CheatRuby),
            Tool("Clear zone", ClearZone),
            Tool("Reset event", EventDataController.instance.ResetData, Tone.Red),
            Tool("Reset all", Data.ResetAllData, Tone.Red))));
}
