using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>Two ways out of interstitials: a video for a while, or the shop for good.</summary>
public sealed partial class NoAdsPanelController : UIView
{
    public const string VideoKey = "noads_video";
    public const string OpenedKey = "noads_panel_timestamp";

    private const string adsName = AdPlacements.NoInterstitial;
    private const int RestAfterVideo = 24 * 3600;
    private const int RestAfterOpening = 6 * 3600;

    /// <summary>The player has taken the video before, at least a day ago.</summary>
    public static bool HasOldVideo => Prefs.Has(VideoKey) && SecondsSince(VideoKey) >= RestAfterVideo;

    protected override UIType Kind => UIType.NoAds;

    private static AdsController Ads => AdsController.Instance;

    /// <summary>Whether the offer is to open unasked. It says yes once in a player's life, so whoever asks opens it.</summary>
    public static bool CanDisplayNoAdsPanel()
    {
        var save = DataController.instance.gameData;
        var seen = Ads.interstitialDisplayedCount;
        if (save.RemoveAds == 1 || save.canShowRemoveAds == 1 || seen == 0 || seen % 2 == 1
            || SecondsSince(VideoKey) <= RestAfterVideo || SecondsSince(OpenedKey) < RestAfterOpening)
            return false;

        save.canShowRemoveAds = 1;
        return true;
    }

    public static bool OpenIfDue()
    {
        if (!CanDisplayNoAdsPanel())
            return false;

        NoAdsBtnController.OnClickShowNoAdsPanel();
        return true;
    }

    public override void OnHide() => OnClickClose();

    public void OnClickClose() => Close();

    public void OnClickVideoAds() => Ads.ShowVideoReward(OnEarnReward);

    public void OnClickBuyNoInterstitialAds()
    {
        OnClickClose();
        ShopController.instance.OpenShopPanel(ShopController.RubyTab);
    }

    protected override void Start()
    {
        Stamp(OpenedKey);
        videoAdsBtn.Interactable = Ads.CanShowAds(adsName);
        if (videoAdsBtn.Interactable)
            FirebaseServiceController.instance.TrackingAdsShow(adsName);
    }

    private static double SecondsSince(string key) => Stamps.SinceCoarse(key);

    private static void Stamp(string key) => Prefs.SetFloat(key, (float)TimeBase.UtcNow);

    private void OnEarnReward()
    {
        Stamp(VideoKey);
        Ads.OnWatchAdsCompleted(adsName);
        Sfx.Play("ui/reward");
        World.Find<NoAdsBtnController>()?.OnHide();
        Close();
    }
}
