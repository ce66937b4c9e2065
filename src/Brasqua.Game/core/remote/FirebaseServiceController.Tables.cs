/*
 * Serves the game's tables, with the remote configuration laid over the shipped files. Text
 * getters that have a remote key try its value first and hand it out unparsed. GetTable and the
 * restaurant and level readers go through ParseRemote, which drops a value that does not parse or
 * fit, so that the shipped one stands. Restaurants and levels have one remote key per entry, found
 * by scanning the key names, which yields nothing until the fetched values are activated.
 */
using System.Globalization;
using System.Text.Json;

namespace Brasqua.Game.Core;

public sealed partial class FirebaseServiceController
{
    /// <summary>
    /// A table, parsed: the remote value when there is a sound one, otherwise the shipped file. Prefer it to the text
    /// getters below, and never change what it returns.
    /// </summary>
    public T GetTable<T>(string name, string? remoteKey = null)
        where T : class => ParseRemote<T>(remoteKey ?? name) ?? Tables.Load<T>(name);

    public string? GetItemsData(string key) => RemoteText(key) ?? Tables.Text(key);

    public string GetIAPPacksData() => Text(TableNames.Packs);

    public string GetAchivement() => RemoteText(TableNames.AchievementsKey) ?? Shipped(TableNames.Achievements);

    public string GetPlayerClassifyData() => Text(TableNames.Classification);

    public string GetVersionApp() => Text(TableNames.Version);

    public string GetExtraJobData() => Text(TableNames.ExtraJobs);

    public string GetDeviceId() => Text(TableNames.Testers);

    public string GetDailyRewardData() => Text(TableNames.DailyRewards);

    public string GetFreeGiftData() => Text(TableNames.FreeGifts);

    public string GetGiftBoxData() => Text(TableNames.GiftBoxes);

    public string GetEventSystemConfig() => Text(TableNames.EventSwitches);

    public string GetPiggyBankData() => Shipped(TableNames.PiggyBank);

    /// <summary>The shipped restaurants, each replaced by the value of its "res_config_ID" key if there is one.</summary>
    public RestaurantData[] WithRemoteRestaurants(IReadOnlyList<RestaurantData> shipped)
    {
        // Copied, so that the replacements below leave the caller's list as it was.
        var restaurants = shipped.ToArray();
        foreach (var (key, parts) in KeysWith("res_config_"))
        {
            if (NumberAt(key, parts, 2) is not { } id)
                continue;

            // An ID that no shipped restaurant has gives -1 and is passed over: a remote key can
            // replace a restaurant but not add one.
            var index = Array.FindIndex(restaurants, restaurant => restaurant.id == id);
            if (index >= 0 && ParseRemote<RestaurantData>(key, restaurant => restaurant.id == id) is { } remote)
                restaurants[index] = remote;
        }

        return restaurants;
    }

    /// <summary>The sound values of the "level_CHAPTER_ID" keys.</summary>
    public IEnumerable<LevelData> RemoteLevels()
    {
        foreach (var (key, parts) in KeysWith("level_"))
        {
            // "level_2_15" splits into "level", "2" and "15", so the value must itself say chapter
            // 2 and ID 15 to be accepted.
            if (NumberAt(key, parts, 1) is { } chapter && NumberAt(key, parts, 2) is { } id
                && ParseRemote<LevelData>(key, level => level.chapter == chapter && level.id == id) is { } remote)
                yield return remote;
        }
    }

    /// <summary>
    /// The fragment may sit anywhere in the key, yet callers count the parts from its start:
    /// "old_level_2_15" has "level" at index 1, which NumberAt rejects.
    /// </summary>
    private IEnumerable<(string Key, string[] Parts)> KeysWith(string fragment) => HasCompleteInitFirebase
        ? Remote.Keys.Where(key => key.Contains(fragment, StringComparison.Ordinal)).Select(key => (key, key.Split('_')))
        : [];

    private static int? NumberAt(string key, string[] parts, int index)
    {
        // A key with too few parts gives null here, which fails to parse just as a word does.
        if (int.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var number))
            return number;

        Log.Warning($"The remote key \"{key}\" names no table and is skipped.");
        return null;
    }

    private static T? ParseRemote<T>(string key, Func<T, bool>? fitsKey = null)
        where T : class
    {
        if (RemoteText(key) is not { } text)
            return null;

        string problem;
        try
        {
            var table = Json.Parse<T>(text);
            // Comparing with false lets null pass: a type that is not an ITable, or a call without
            // fitsKey, skips that check.
            if ((table as ITable)?.IsComplete() != false && fitsKey?.Invoke(table) != false)
                return table;

            problem = "It is incomplete, or belongs to another key.";
        }
        catch (JsonException error)
        {
            problem = error.Message;
        }

        Log.Warning($"The remote value \"{key}\" is skipped. {problem}");
        return null;
    }

    /// <summary>
    /// An empty value counts as absent, so that the callers' ?? falls through to the shipped table.
    /// </summary>
    private static string? RemoteText(string key) => Remote.GetString(key) is { Length: > 0 } text ? text : null;

    private static string Text(string name) => RemoteText(name) ?? Shipped(name);

    private static string Shipped(string name) => Content.Folder.ReadText(Tables.PathOf(name));
}
