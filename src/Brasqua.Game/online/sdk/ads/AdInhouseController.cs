/*
 * Tells whether an in-house ad is ready and puts it on screen, reading the slots that the loading
 * half fills. The show methods pick a slot and meet in ShowAd, which opens the creative, raises an
 * event, reports the showing and asks for a new creative. Start claims the single instance and
 * holds back GetConfig until the client is logged in. Full-screen views come back through Instance
 * to announce clicks and closings.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

/// <summary>Shows our own ads. A creative is shown once, and then its slot is filled afresh. It lives with its scene.</summary>
public sealed partial class AdInhouseController : Component, IAdsInterface
{
    private OrvexClient? client;

    public static AdInhouseController? Instance => Singleton.Find<AdInhouseController>();

    /// <summary>
    /// Created on first use, so a listener can subscribe before any controller exists.
    /// </summary>
    public static AdInhouseEvents Events => Services.Find<AdInhouseEvents>() ?? World.Current.Services.Add(new AdInhouseEvents());

    public bool IsNetworkEnabled() => Device.IsOnline;

    public bool IsLandScape() => OrvexAdsStore.IsLandScape();

    public bool IsVideoRewardAdsReady() => IsReady(OrvexAdsStore.VideoSlot);

    public bool IsInterstitialAdsReady() => IsReady(OrvexAdsStore.InterstitialSlot);

    public bool IsBannerAdsReady() => IsReady(OrvexAdsType.Banner);

    public OrvexAdsData? GetAdsData(OrvexAdsType type) => adsStore.GetAdsData(type);

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) =>
        OnShowVideoAd(data => OrvexVideoAds.Spawn(data, onUserEarnedReward, onAdClosed));

    public void ShowInterstitial(Action? onAdClosed) => OnShowInterstitialAd(data => OrvexInterstitialAds.Spawn(data, onAdClosed));

    public void OnShowIconAd(Action<OrvexAdsData>? onOpenAd) => ShowAd(OrvexAdsType.Icon, onOpenAd);

    public void OnShowBannderAd(Action<OrvexAdsData>? onOpenAd) => ShowAd(OrvexAdsType.Banner, onOpenAd);

    public void OnShowSquareAd(Action<OrvexAdsData>? onOpenAd) => ShowAd(OrvexAdsType.Square, onOpenAd);

    public void OnShowInterstitialAd(Action<OrvexAdsData>? onOpenAd) => ShowAd(OrvexAdsStore.InterstitialSlot, onOpenAd);

    public void OnShowVideoAd(Action<OrvexAdsData>? onOpenAd) => ShowAd(OrvexAdsStore.VideoSlot, onOpenAd);

    /// <param name="type">The slot.</param>
    /// <param name="onOpenAd">Puts the creative on screen. Not called when the slot is empty.</param>
    public void ShowAd(OrvexAdsType type, Action<OrvexAdsData>? onOpenAd)
    {
        if (GetAdsData(type) is { } data)
            ShowAd(data, onOpenAd);
        else
            Events.FailedToLoad(new InvalidOperationException($"Load Ad {type} failed"));
        // Runs in both cases: a shown creative is used up, and an empty slot gets another try. The
        // view already holds its data, so emptying the slot does not take it away.
        LoadAds(type);
    }

    public void ShowAd(OrvexAdsData data, Action<OrvexAdsData>? onOpenAd)
    {
        try
        {
            onOpenAd?.Invoke(data);
            // Inside the try, so a listener that throws here also leads to FailedToOpen.
            Events.Opened(data);
        }
        catch (Exception error)
        {
            Events.FailedToOpen(data, error);
        }

        data.Report(ActionAdsData.AdsActionType.Show);
    }

    public void OnClickAd(OrvexAdsData data)
    {
        Events.Clicked(data);
        data.OpenLink();
    }

    public void OnCLoseAd(OrvexAdsData data) => Events.Closed(data);

    protected override void Start()
    {
        // A controller that loses the claim leaves before it subscribes, so its client stays null
        // and OnDestroy has nothing to undo.
        if (!Singleton.Claim(this))
        {
            Node.Destroy();
            return;
        }

        client = OrvexCore.Instance;
        client.OnLoginSuccess += GetConfig;
        // The event alone would miss a login made before this scene began.
        if (client.IsLoggedIn)
            GetConfig();
    }

    /// <summary>
    /// The client lives longer and would otherwise keep calling a destroyed controller.
    /// </summary>
    protected override void OnDestroy() => client?.OnLoginSuccess -= GetConfig;

    private bool IsReady(OrvexAdsType type) => IsNetworkEnabled() && GetAdsData(type) != null;
}
