namespace Brasqua.Game.Core;

/// <summary>
/// The save on disk. Whatever fails, the last good file or the unreadable one is still there afterwards.
/// </summary>
public sealed class SaveFile
{
    public const string Name = "data.dat";

    // The file on disk could not be loaded and has not been moved aside yet.
    private bool holdsUnreadSave;

    /// <summary>
    /// The saved record, brought up to date by <paramref name="migrate"/>; null when there is none to use.
    /// </summary>
    public GameData? Read(Action<GameData> migrate)
    {
        holdsUnreadSave = false;
        if (!Files.Exists(Name))
            return null;

        try
        {
            var record = Json.Parse<GameData>(StringRecord.Decode(Files.Read(Name)));
            migrate(record);
            return record;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            holdsUnreadSave = true;
            return null;
        }
    }

    /// <summary>
    /// A failure is only logged: the caller is in mid-purchase or mid-scene-change, and the next save retries.
    /// </summary>
    public void Write(GameData record)
    {
        try
        {
            if (holdsUnreadSave && Files.Exists(Name))
                Files.Store.Move(Name, UnusedName());

            holdsUnreadSave = false;
            Files.Write(Name, StringRecord.Encode(Json.Write(record)));
        }
        catch (IOException error)
        {
            Log.Error($"The game could not be saved: {error.Message}");
        }
    }

    private static string UnusedName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"data.damaged-{number}.dat").First(name => !Files.Exists(name));
}
