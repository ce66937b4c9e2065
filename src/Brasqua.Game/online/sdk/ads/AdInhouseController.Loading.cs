/*
 * Fills the ad slots and keeps them between runs. GetConfig clears an overfull folder, restores
 * the saved store and asks for a creative for the main slots that have none. LoadAds empties a
 * slot, then fills it from a file already in the folder or starts Download, which writes the file,
 * fills the slot and saves the store.
 */
using Brasqua.Game.Core;
using System.Text.Json;

namespace Brasqua.Game.Online;

// Replies come through the client, which outlives the controller: each is dropped if the controller has gone.
public sealed partial class AdInhouseController
{
    public const string keyData = "orvex_ads_inhouse";

    private const int DownloadSeconds = 120;

    private OrvexAdsStore adsStore = new();

    /// <summary>Empties a folder that holds that many files or more.</summary>
    public static void RemoveFile(string folder, int limit)
    {
        try
        {
            var files = Files.Store.List(folder);
            // With a limit of 60, 59 files all stay and 60 are all deleted.
            foreach (var file in files.Count >= limit ? files : [])
                Files.Delete(file);
        }
        catch (IOException)
        {
            // The next configuration tries again.
        }
    }

    public void GetConfig() => OrvexAds.GetConfig(config =>
    {
        if (IsDestroyed)
            return;

        // Comes before the slots are checked below: a creative whose file is deleted here no
        // longer counts as available, so its slot is asked for again.
        RemoveFile(OrvexAdsData.Folder, config.fileLimitCount);
        LoadOrvexAdsData();
        if (!config.enableFirstRequestAds)
            return;

        OrvexAdsType[] wanted = [OrvexAdsType.Icon, OrvexAdsStore.InterstitialSlot, OrvexAdsStore.VideoSlot];
        foreach (var slot in wanted.Where(slot => GetAdsData(slot) is null))
            LoadAds(slot);
    });

    public void LoadIconAd() => LoadAds(OrvexAdsType.Icon);

    public void LoadBannerAd() => LoadAds(OrvexAdsType.Banner);

    public void LoadInterstitial() => LoadAds(OrvexAdsStore.InterstitialSlot);

    public void LoadRewardedVideo() => LoadAds(OrvexAdsStore.VideoSlot);

    public void LoadAds(OrvexAdsType type)
    {
        // A failed or empty reply therefore leaves the slot empty in memory.
        adsStore.ResetAds(type);
        OrvexAds.LoadAds(type, campaign =>
        {
            if (IsDestroyed || campaign is null)
                return;

            // OfType drops null entries. An item goes to the slot of its own type, not the one
            // asked for, and a later item of the same type replaces an earlier one.
            foreach (var item in campaign.ads.OfType<AdsItem>().Where(item => OrvexAdsData.IsPlainName(item.name)))
            {
                if (Files.Exists(OrvexAdsData.PathOf(item.name)))
                    adsStore.UpdateAdsData(campaign, item);
                else
                    Run(Download(campaign, item));
            }
        });
    }

    public void LoadOrvexAdsData()
    {
        try
        {
            if (Prefs.GetString(keyData) is not "" and var stored)
                adsStore = Json.Parse<OrvexAdsStore>(stored);
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
        }
    }

    public void SaveOrvexAdsData() => Prefs.SetString(keyData, Json.Write(adsStore));

    private Routine Download(Campaign campaign, AdsItem item)
    {
        var link = OrvexCore.Instance.Link;
        var transfer = link.Start(() => link.Exchange(() => new(HttpMethod.Get, item.url), DownloadSeconds, OrvexAdsData.MostBytes));
        yield return Wait.Frame;
        yield return Wait.Until(() => transfer.IsCompleted);
        if (transfer.Result.Problem is { } problem)
        {
            Log.Warning(problem);
            yield break;
        }

        try
        {
            // Written whole or not at all, so a failure leaves nothing that would count as downloaded.
            Files.Write(OrvexAdsData.PathOf(item.name), transfer.Result.Body);
        }
        catch (IOException)
        {
            yield break;
        }

        // Follows the write, since a slot answers only when its file exists.
        adsStore.UpdateAdsData(campaign, item);
        SaveOrvexAdsData();
    }
}
