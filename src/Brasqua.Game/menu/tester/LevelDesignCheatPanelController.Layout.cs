/*
 * Lays out the level editor, with a row of tier fields for each array of a level and a single
 * field for its key. The rows are data: each pairs a caption with a lambda that picks the array,
 * and the same list serves to draw, fill and save them.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class LevelDesignCheatPanelController
{
    private readonly Label txtChapter = Label(Theme.Heading, "null");
    private readonly Label txtId = Label(Theme.Heading, "null");
    private readonly Label txtStatus = Label(Theme.Heading with { Color = Theme.Green }).Sized(260, 60);
    private readonly TextInput ifKey = TextField("key", Plain(""), 170).Sized(170, 70);

    /// <summary>
    /// WriteTo stores into the array that the lambda returns and converts each field to that
    /// array's element type, so the lambda must pick from the level it is given.
    /// </summary>
    private readonly TierFields[] numbers =
    [
        new("objectiveType", level => level.objectiveType),
        new("objective", level => level.objective),
        new("limitType", level => level.limitType),
        new("limit", level => level.limit),
        new("conditionType", level => level.conditionType),
        new("experiences", level => level.experiences),
        new("customerSpeed", level => level.customerSpeed),
        new("customerIntervals", level => level.customerIntervals),
        new("customerWaitTime", level => level.customerWaitTime),
    ];

    private readonly TierFields[] texts =
    [
        new("waves", level => level.waves, isText: true),
        new("foodSpawnPercents", level => level.foodSpawnPercents, isText: true),
    ];

    private IEnumerable<TierFields> Rows => numbers.Concat(texts);

    /// <summary>
    /// The spacer makes the key's row as wide as three tier fields: 170 + 8 + 348 = 3 * 170 + 2 * 8
    /// = 526.
    /// </summary>
    protected override Node Build() => Dialog(Plain("Level editor"), OnClickClose,
            Row(16, txtChapter, Label(Theme.Heading, "-"), txtId, txtStatus),
            Grid(2, 12, numbers.Select(row => row.Node).Append(Row(8, TierFields.Caption("key"), ifKey, Spacer(348, 0)))),
            Column(12, texts.Select(row => row.Node)))
        .Toned(Tone.Purple)
        .Footer(
            TesterTools.Tool("Delete", OnClickDelete, Tone.Red),
            TesterTools.Tool("Reset", OnClickReset, Tone.Blue),
            TesterTools.Tool("Save", OnClickSave, Tone.Green));
}
