/*
 * Keeps one day's gift progress across launches, in a dated file and a few saved preferences.
 * Constructing it rolls the day over if needed, settles the player's type and then loads that
 * type's list. The rows change those same gift objects in place and call SaveToJson to store them.
 * Until the first save of a day the gifts come from the table, and after it from the file.
 */
using Brasqua.Game.Core;
using System.Text.Json;

namespace Brasqua.Game.Shop;

/// <summary>Today's gifts and their progress. A new day starts them afresh and fixes the player's type.</summary>
public sealed class FreeGiftDay
{
    public const string FileName = "GameEvent/Gifts/Free_Gift_Panel.gift";

    /// <summary>A day's few gifts, with a wide margin.</summary>
    private const int MostBytes = 64 << 10;

    private const string DateKey = "date_gift_free";
    private const string HasProgressKey = "check_gift_today";
    private const string UserTypeKey = "user_type_today";

    private readonly FreeGiftObjects freeGiftObjects;

    public FreeGiftDay()
    {
        var seen = PlayDates.Parse(Prefs.GetString(DateKey));
        // A saved date far in the future is only pulled back to today: progress and type stay, so
        // moving the clock earns no fresh gifts.
        if (seen is { } wrong && DataController.IsFarAhead(wrong))
            Prefs.SetString(DateKey, PlayDates.Today);
        else if (seen is null || DataController.IsPassNextDay(seen.Value))
        {
            Prefs.SetString(DateKey, PlayDates.Today);
            Write(FromTable());
            Prefs.SetInt(HasProgressKey, 0);
            Prefs.SetInt(UserTypeKey, 0);
        }

        // 0 means not chosen yet today, so the level is stored plus 1. A level that changes later
        // in the day doesn't swap the list.
        if (Prefs.GetInt(UserTypeKey) == 0)
            Prefs.SetInt(UserTypeKey, PlayerClassifyController.instance.GetPlayerClassifyLevel() + 1);

        freeGiftObjects = Prefs.GetInt(HasProgressKey) == 1 ? FromFile() : FromTable();
        Gifts = freeGiftObjects.For(Prefs.GetInt(UserTypeKey));
    }

    public IReadOnlyList<FreeGift> Gifts { get; }

    public void SaveToJson()
    {
        // Writes the lists of all five types, because the gifts on show are part of that whole.
        Write(freeGiftObjects);
        Prefs.SetInt(HasProgressKey, 1);
    }

    /// <summary>
    /// Works on a copy, since videos and claims are counted inside these objects and must not reach
    /// the service's table.
    /// </summary>
    private static FreeGiftObjects FromTable() =>
        Json.Copy(FirebaseServiceController.instance.GetTable<FreeGiftObjects>(TableNames.FreeGifts));

    // Losing the file must not hand the day's gifts out again, so there are none until tomorrow.
    private static FreeGiftObjects FromFile()
    {
        try
        {
            if (!Files.Exists(FileName))
                return new();
            if (Json.Parse<FreeGiftObjects>(Files.ReadText(FileName, MostBytes)) is var kept && kept.IsComplete())
                return kept;
            Log.Warning("The free gifts could not be read: the file is incomplete.");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"The free gifts could not be read: {error.Message}");
        }

        return new();
    }

    private static void Write(FreeGiftObjects gifts)
    {
        try
        {
            Files.WriteText(FileName, Json.Write(gifts));
        }
        catch (IOException error)
        {
            Log.Error($"The free gifts could not be saved: {error.Message}");
        }
    }
}
