/*
 * Keeps for each key a banked reading in seconds and the real time since which it has been
 * running; the current value is the bank plus the time since then. Start banks 0, GetDuration
 * reads without stopping, and End reads and forgets. A pause or quit banks every running key,
 * drops the start times and saves; a resume or a load sets new start times, so time in between
 * isn't counted.
 */
using Brasqua.Game.Core;
using System.Globalization;
using System.Text.Json;

namespace Brasqua.Game.Online;

/// <summary>Named stopwatches that count whole real seconds while the game is in the foreground.</summary>
/// <param name="keyData">Where the readings are kept in the key-value store, if <paramref name="hasSave"/>.</param>
public abstract class OrvexDuration<T>(string keyData, OrvexDurationMode mode, bool hasSave)
    where T : notnull
{
    /// <summary>
    /// A key in duration but not here is stopped: it keeps its banked seconds and doesn't grow.
    /// </summary>
    private readonly Dictionary<T, double> dictStartTime = [];
    private OrderedDictionary<T, float> duration = [];
    private T? lastKey;

    private static double Now => World.Current.Clock.RealNow;

    public virtual void OnLoadGame() => LoadDataFromCache();

    /// <summary>Every loaded key runs on from its stored reading.</summary>
    public void LoadDataFromCache()
    {
        if (!hasSave || Prefs.GetString(keyData) is not { Length: > 0 } saved)
            return;

        try
        {
            // Assigned only after parsing has succeeded, so unreadable text leaves the present
            // readings as they were.
            duration = Json.Parse<OrderedDictionary<T, float>>(saved);
            InitStartTime();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            Log.Error($"OrvexDuration From Cache: {error.Message}");
        }
    }

    public void InitStartTime()
    {
        foreach (var key in duration.Keys)
            InitStartTime(key);
    }

    public void InitStartTime(T key) => dictStartTime[key] = Now;

    public bool Exist(T key) => duration.ContainsKey(key);

    public void ClearAll()
    {
        duration.Clear();
        dictStartTime.Clear();
    }

    public void Start(T key)
    {
        if (mode == OrvexDurationMode.SingleKey)
        {
            // Set in single-key mode only, so with several keys GetLastDuration has nothing to end
            // and gives 0.
            lastKey = key;
            ClearAll();
        }

        Set(key, 0);
    }

    public int End(T key)
    {
        var seconds = GetDuration(key);
        RemoveKey(key);
        return seconds;
    }

    /// <summary>
    /// Banked 12, started at 100.0 and read at 103.6 gives 15.6, so 16; a half goes to the even
    /// number, 2.5 to 2. Without a start time the two Now terms cancel and the bank alone is left.
    /// </summary>
    public virtual int GetDuration(T key) => duration.TryGetValue(key, out var stored)
        ? (int)Math.Round(stored + Now - dictStartTime.GetValueOrDefault(key, Now), MidpointRounding.ToEven)
        : 0;

    public T? GetLastKey() => lastKey;

    /// <summary>Ends the key that was started last.</summary>
    public int GetLastDuration() => lastKey is null ? 0 : End(lastKey);

    public void RemoveKey(T key)
    {
        duration.Remove(key);
        dictStartTime.Remove(key);
    }

    public void Set(T key, int seconds)
    {
        duration[key] = seconds;
        InitStartTime(key);
    }

    public void SaveData()
    {
        // Writes banked seconds only, so a running key must be banked first, as SaveAllData does.
        if (!hasSave)
            return;

        // The stored form spells whole seconds as "12.0".
        var members = duration.Select(pair =>
            $"{Json.Write(pair.Key.ToString())}:{pair.Value.ToString("0.0", CultureInfo.InvariantCulture)}");
        Prefs.SetString(keyData, $"{{{string.Join(',', members)}}}");
    }

    /// <summary>Stops every key where it stands, and saves.</summary>
    public void SaveAllData()
    {
        // The keys are copied because Set writes to the dictionary being walked.
        foreach (var key in duration.Keys.ToList())
            Set(key, GetDuration(key));
        // Set has just restarted each key; dropping the start times is what stops them until
        // InitStartTime.
        dictStartTime.Clear();
        SaveData();
    }

    public virtual void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveAllData();
        else
            InitStartTime();
    }

    public void OnApplicationQuit() => SaveAllData();
}
