using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Shop;

/// <summary>
/// The door to video ads. It keeps each placement's quota and cooldown, and grants nothing itself. A panel with a
/// video button uses it through <see cref="VideoOffer"/>.
/// </summary>
public sealed partial class AdsController : Manager<AdsController>
{
    /// <summary>So long after a placement's last view, its quota is whole again.</summary>
    private const double WindowSeconds = 18 * 3600;
    private const float NoticeGap = 1.52f;
    private const float LongAgo = -1000;

    private IAdsInterface[] providers = [];
    private AdsSetting[] adsSettings = [];
    private AdsDataCollection adsDataCollection = new();
    private float notifTimeStamp = LongAgo;

    /// <param name="providers">Asked in this order.</param>
    public AdsController(params IEnumerable<Node?> providers) => Node.With(providers);

    public static AdsController Instance => Singleton.Get<AdsController>();

    public bool IsRewardVideoAdsReady => providers.Any(provider => provider.IsVideoRewardAdsReady());

    /// <summary>Takes over the rules of the player's spending class.</summary>
    public void InitAds()
    {
        adsSettings = PlayerClassifyController.instance.GetAdsSettings().adsSettings;
        adsFullCondition = PlayerClassifyController.instance.GetAdsFullCondition();
        adsDataCollection.Cover(adsSettings);
    }

    public bool CanShowAds(string adsName) => GetRemainQuota(adsName) > 0 && CooldownLeft(adsName) < 0;

    /// <summary>May be 0 or less.</summary>
    public int GetRemainQuota(string adsName)
    {
        var counter = CounterOf(adsName);
        if (TimeBase.LocalNow - counter.adsTimeStamp > WindowSeconds)
            counter.adsCount = 0;
        return RuleOf(counter).adsQuota - counter.adsCount;
    }

    /// <summary>Whole minutes until the cooldown ends, and never less than 1.</summary>
    public int GetAdsCooldown(string adsName) => Math.Max(1, (int)(CooldownLeft(adsName) / 60));

    /// <summary>The whole length of the placement's cooldown, in seconds.</summary>
    public int GetCooldownLength(string adsName) => RuleOf(CounterOf(adsName)).adsCooldown;

    public void OnWatchAdsCompleted(string adsName)
    {
        FirebaseServiceController.instance.TrackingAdsViewed(adsName);
        var counter = CounterOf(adsName);
        counter.adsCount++;
        counter.adsTimeStamp = TimeBase.LocalNow;
        adsDataCollection.Save();
    }

    public void ResetAdsCount(string adsName) => CounterOf(adsName).adsCount = 0;

    /// <summary>With no video ready it shows a notice, and neither callback runs.</summary>
    public void ShowVideoReward(Action? onUserEarnedReward, Action? onAdClosed = null)
    {
        if (providers.FirstOrDefault(provider => provider.IsVideoRewardAdsReady()) is { } ready)
        {
            ready.ShowVideoAds(onUserEarnedReward, onAdClosed);
        }
        else if (Time.RealNow - notifTimeStamp > NoticeGap)
        {
            // Real time: the offers that ask for a video mostly stand over a stopped game.
            notifTimeStamp = Time.RealNow;
            FloatNotificationPanelController.Spawn(Texts.Get(Device.IsOnline ? "txt_ads_loading" : "title_no_internet"));
        }
    }

    public void TestShowVideoReward() => ShowVideoReward(null);

    protected override void Start()
    {
        providers = [.. Node.Children.Select(child => child.TryGet<IAdsInterface>()).OfType<IAdsInterface>()];
        adsDataCollection = AdsDataCollection.Load();
    }

    private double CooldownLeft(string adsName)
    {
        var counter = CounterOf(adsName);
        return RuleOf(counter).adsCooldown - (TimeBase.LocalNow - counter.adsTimeStamp);
    }

    // An unknown placement counts as a "default" one that has never been used.
    private AdsData CounterOf(string adsName) => adsDataCollection.Find(adsName) ?? new();

    private AdsSetting RuleOf(AdsData counter) => Array.FindLast(adsSettings, rule => rule.adsName == counter.adsName) ?? new();
}
