using Brasqua.Game.Core;
using System.Text.Json;

namespace Brasqua.Game.Events;

/// <summary>The table of the gift board's offers.</summary>
public sealed class ListGiftData
{
    public List<GiftBoxElement?>? data;

    /// <summary>No offers when the table is missing or damaged.</summary>
    public static List<GiftBoxElement> Load()
    {
        try
        {
            var table = Json.Parse<ListGiftData>(FirebaseServiceController.instance.GetGiftBoxData());
            return [.. table.data?.OfType<GiftBoxElement>() ?? []];
        }
        catch (Exception error) when (error is JsonException or ContentException)
        {
            Log.Warning($"The gift-box offers could not be read: {error.Message}");
            return [];
        }
    }
}
