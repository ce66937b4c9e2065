namespace Brasqua.Game.Core;

/// <summary>
/// The save on disk. Whatever fails, the last good file or the unreadable one is still there afterwards.
/// </summary>
public sealed class SaveFile
{
    public const string Name = "data.dat";

    /// <summary>Hundreds of times a finished game's save. A larger file was not written by the game, and is damaged.</summary>
    public const int MostBytes = 16 << 20;

    /// <summary>The most of a damaged save that is copied aside, rather than moved.</summary>
    private const int MostAsideBytes = 4 * MostBytes;

    // The file on disk was read, could not be used, and has not been moved aside yet.
    private bool holdsDamagedSave;

    /// <summary>
    /// Where the save is when it is there but could not be read at all. Its content is unknown, so it is never written
    /// over, moved or replaced by a new game: the player is to be told, and the game to end.
    /// </summary>
    public string? Unreadable { get; private set; }

    /// <summary>
    /// The saved record, brought up to date by <paramref name="migrate"/>; null when there is none to use.
    /// </summary>
    public GameData? Read(Action<GameData> migrate)
    {
        holdsDamagedSave = false;
        Unreadable = null;
        if (!Files.Exists(Name))
            return null;

        try
        {
            var record = Json.Parse<GameData>(StringRecord.Decode(Files.Store.ReadPatiently(Name, MostBytes)));
            migrate(record);
            return record;
        }
        catch (UnreadableFileException error)
        {
            Log.Error(error.Message);
            Unreadable = error.Location;
            return null;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            holdsDamagedSave = true;
            return null;
        }
    }

    /// <summary>
    /// A failure is only logged: the caller is in mid-purchase or mid-scene-change, and the next save retries.
    /// </summary>
    public void Write(GameData record)
    {
        if (Unreadable != null)
        {
            Log.Warning("The game is not saved over a save that could not be read.");
            return;
        }

        try
        {
            if (holdsDamagedSave && Files.Exists(Name))
                SetAside();

            holdsDamagedSave = false;
            Files.Write(Name, StringRecord.Encode(Json.Write(record)));
        }
        catch (IOException error)
        {
            Log.Error($"The game could not be saved: {error.Message}");
        }
    }

    /// <summary>
    /// Copies the damaged save beside it, in the frame's commit with the new save that replaces it: a crash leaves both
    /// or the damaged one alone, never no save. The copy leads, so that the save is not written over while the copy is
    /// refused. A file too large to copy, which the game never wrote, is moved aside at once.
    /// </summary>
    private static void SetAside()
    {
        var aside = UnusedName();
        try
        {
            var damaged = Files.Store.Read(Name, MostAsideBytes);
            World.Current.Files.Lead(aside);
            Files.Write(aside, damaged);
        }
        catch (FileTooLargeException)
        {
            Files.Store.Move(Name, aside);
        }
    }

    private static string UnusedName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"data.damaged-{number}.dat").First(name => !Files.Exists(name));
}
