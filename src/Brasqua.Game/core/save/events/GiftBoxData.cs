namespace Brasqua.Game.Core;

/// <summary>The saved state of the gift-box offers, an entry per offer.</summary>
public class GiftBoxData
{
    /// <summary>Set by the first start of a day, so that the day's claims begin again.</summary>
    public const string GiftBoxResetKey = "gift_box_reset";

    /// <summary>Videos watched towards the next claim.</summary>
    public List<int> ListGiftProgress = [];

    /// <summary>Claims made since the last reset.</summary>
    public List<int> ListGiftQuota = [];

    /// <summary>Starts over when there are more offers than entries, or the key is set. It does not save.</summary>
    public void Sync(int offers, string resetKey)
    {
        if (Math.Min(ListGiftProgress.Count, ListGiftQuota.Count) < offers || Prefs.Has(resetKey))
            (ListGiftProgress, ListGiftQuota) = ([.. new int[offers]], [.. new int[offers]]);

        Prefs.Delete(resetKey);
    }
}
