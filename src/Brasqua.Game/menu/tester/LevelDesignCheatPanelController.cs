/*
 * Loads a level into the fields, and writes the edited copy to a tester file. Init takes the saved
 * file if there is one that can be read, or else the level that FindLevel gives, and passes it to
 * SetupData. Save, Reset and Delete then work on the level remembered there, and do nothing while
 * there is none.
 */
using Brasqua.Game.Core;
using System.Globalization;
using System.Text.Json;

namespace Brasqua.Game.Menu;

/// <summary>Edits one level's table into a file, which designer mode plays in place of the shipped one.</summary>
[StaysOnBack("A tester's editor, closed by its own buttons.")]
public sealed partial class LevelDesignCheatPanelController : UIView
{
    /// <summary>
    /// The level last shown, which supplies the chapter, the id and the entries that have no field.
    /// </summary>
    private LevelData? originData;

    public void Init(int chapter, int id)
    {
        Open();
        var saved = ReadSaved(LevelDataController.TesterFile(chapter, id));
        // "Exist" means that the values come from a saved file.
        txtStatus.Text = saved is null ? "" : "Exist";
        if ((saved ?? LevelDataController.instance.FindLevel(chapter, id)) is { } level)
            SetupData(level);
    }

    public void SetupData(LevelData data)
    {
        originData = data;
        (txtChapter.Text, txtId.Text, ifKey.Text) = ($"{data.chapter}", $"{data.id}", $"{data.key}");
        foreach (var row in Rows)
            row.Show(data);
    }

    public void OnClickSave()
    {
        if (originData is null)
            return;

        try
        {
            // The fields are read in full before the file is touched, so an entry that does not
            // parse leaves the earlier save as it was.
            var level = Edited(originData);
            Files.WriteText(LevelDataController.TesterFile(level.chapter, level.id), Json.Write(level));
            txtStatus.Text = "Saved";
        }
        catch (Exception error) when (error is FormatException or OverflowException or IOException)
        {
            Sfx.Play("ui/error");
            Log.Warning("The level is not saved.", error);
        }
    }

    public void OnClickReset()
    {
        if (originData is null || LevelDataController.instance.FindLevel(originData.chapter, originData.id) is not { } level)
            return;

        // Only the fields change here; a saved file stays until Save or Delete.
        SetupData(level);
        txtStatus.Text = "Reseted";
    }

    public void OnClickDelete()
    {
        if (originData is null)
            return;

        var file = LevelDataController.TesterFile(originData.chapter, originData.id);
        if (!Files.Exists(file))
            return;

        Files.Delete(file);
        // The fields keep their values, so Save can write the file again.
        txtStatus.Text = "Deleted";
    }

    public void OnClickClose() => Close();

    private static LevelData? ReadSaved(string file)
    {
        try
        {
            // A missing file gives null just as an unreadable one does, and Init then falls back
            // to FindLevel.
            return Files.Exists(file) ? Json.Parse<LevelData>(Files.ReadText(file, LevelDataController.TesterFileMostBytes)) : null;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{file} cannot be edited.", error);
            return null;
        }
    }

    // Starts from the original's texts, since a level may have three more waves than there are fields.
    private LevelData Edited(LevelData origin)
    {
        // The three empty texts are slots for WriteTo to fill, and the entries after them are
        // carried over: of five waves, the fourth and fifth come from the origin.
        var level = new LevelData
        {
            chapter = origin.chapter,
            id = origin.id,
            key = int.Parse(ifKey.Text, CultureInfo.InvariantCulture),
            waves = ["", "", "", .. origin.waves.Skip(LevelData.Tiers)],
            foodSpawnPercents = ["", "", "", .. origin.foodSpawnPercents.Skip(LevelData.Tiers)],
        };
        foreach (var row in Rows)
            row.WriteTo(level);
        // Parsing a float accepts "NaN" and infinity, so WriteTo lets them through and they are
        // caught here, as a failure that OnClickSave handles.
        return level.customerSpeed.All(float.IsFinite) ? level : throw new FormatException("A speed is not a number.");
    }
}
