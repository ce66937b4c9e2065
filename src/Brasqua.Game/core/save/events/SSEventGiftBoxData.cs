namespace Brasqua.Game.Core;

/// <summary>The state of the dated gift event. It is kept beside the save, which has no field for it.</summary>
public sealed class SSEventGiftBoxData : GiftBoxData
{
    private const string Key = "ssevent_gift_box_data";

    public bool IsEndEvent;

    /// <summary>A damaged record counts as a new one.</summary>
    public static SSEventGiftBoxData Load()
    {
        try
        {
            return Json.Parse<SSEventGiftBoxData>(Prefs.GetString(Key, "{}"));
        }
        catch (System.Text.Json.JsonException)
        {
            return new();
        }
    }

    public void Store() => Prefs.SetString(Key, Json.Write(this));
}
