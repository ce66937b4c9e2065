using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasqua.Engine;

/// <summary>
/// Small settings under plain keys, written at the end of the frame that changed them. A key holds one type at a
/// time, and asking for another gives the fallback.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than all the game's keys together.</summary>
    public const int MostBytes = 1 << 20;

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    private readonly IFileStore files;
    private readonly WorldLog log;
    private readonly Dictionary<string, Entry> entries;
    private bool changed;

    internal KeyValueStore(IFileStore files, WorldLog log)
    {
        this.files = files;
        this.log = log;
        entries = Load();
    }

    /// <summary>
    /// Where the file is when it is there but could not be read. Then nothing is written over it, and the game must not
    /// go on as if its settings were new.
    /// </summary>
    public string? Unreadable { get; private set; }

    public bool Has(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new() { Int = value });

    public void SetFloat(string key, float value) => Set(key, new() { Float = value });

    public void SetString(string key, string value) => Set(key, new() { Text = value });

    public void Delete(string key) => changed |= entries.Remove(key);

    public void DeleteAll()
    {
        entries.Clear();
        changed = true;
    }

    /// <summary>Writes pending changes now. After a failure, the next change tries again.</summary>
    public void Flush()
    {
        if (!changed || Unreadable != null)
            return;

        changed = false;
        try
        {
            files.Write(FileName, Checksum.WithSeal(JsonSerializer.SerializeToUtf8Bytes(entries, Json)));
        }
        catch (IOException exception)
        {
            log.Error($"{FileName} could not be written.", exception);
        }
    }

    private void Set(string key, Entry entry)
    {
        changed |= entries.GetValueOrDefault(key) != entry;
        entries[key] = entry;
    }

    private Dictionary<string, Entry> Load()
    {
        if (!files.Exists(FileName))
            return [];

        try
        {
            var bytes = Checksum.CheckSeal(files.ReadPatiently(FileName, MostBytes));
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(bytes, Json) ?? throw new JsonException();
        }
        catch (UnreadableFileException exception)
        {
            log.Error($"{FileName} is there but cannot be read, so it is left as it is.", exception);
            Unreadable = exception.Location;
            return [];
        }
        catch (Exception exception) when (exception is JsonException or FileTooLargeException or InvalidDataException)
        {
            log.Error($"{FileName} could not be read and is set aside.", exception);
        }

        try
        {
            files.SetAside(FileName);
        }
        catch (IOException exception)
        {
            log.Error($"{FileName} could not be set aside.", exception);
        }

        return [];
    }

    private readonly record struct Entry(int? Int, float? Float, string? Text);
}
