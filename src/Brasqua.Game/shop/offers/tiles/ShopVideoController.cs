/*
 * Offers a rewarded video and pays a random number of rubies for it. While enabled, CountDown
 * calls Show each second to read the shared countdown and the day's quota, which together decide
 * whether the button works. A click starts the video, and OnEarnReward books it, restarts the
 * countdown, pays and hides the shop.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The tile that pays a few rubies for a video, on the <see cref="VideoCountdown"/>.</summary>
public sealed class ShopVideoController(ShopController shop) : Component
{
    private const string adsName = AdPlacements.ShopRuby;

    private readonly CountBadge remainQuotaText = Kit.Badge(tone: Tone.Blue);
    private readonly Node notification = Kit.AlertDot();
    private KitButton watchBtn = null!;
    /// <summary>
    /// Seconds left as of the last Show, so OnClickClaim may judge by a value up to a second old.
    /// </summary>
    private int duration;

    private static AdsController Ads => AdsController.Instance;

    public void OnClickClaim()
    {
        if (duration <= 0)
            Ads.ShowVideoReward(OnEarnReward);
    }

    public void ResetTime()
    {
        VideoCountdown.Restart(Ads.GetCooldownLength(adsName));
        Show();
    }

    public void OnEarnReward()
    {
        // Drawn once and kept, so that the sum paid and the sum tracked agree.
        var rubies = VideoRubies.Draw();
        Ads.OnWatchAdsCompleted(adsName);
        ResetTime();
        // The other video offer is reset as well, if it is present, since both run on the same
        // countdown.
        World.Find<FreeRubyVideoRewards>()?.ResetTime();
        // With the menu present the reward panel is handed the rubies and may double them;
        // elsewhere they are added and saved right here.
        if (MainMenuController.instance != null)
        {
            RewardPanelController.instance.Init(ruby: rubies, canDouble: true, adsName: AdPlacements.DoubleRuby);
        }
        else
        {
            DataController.instance.Ruby += rubies;
            DataController.instance.SaveData(false);
            Sfx.Play("ui/ruby");
        }

        FirebaseServiceController.instance.TrackingEarnRuby("shop.reward.ruby", rubies);
        shop.OnHide();
    }

    protected override void OnAttach()
    {
        watchBtn = Kit.VideoButton(OnClickClaim, Kit.Text("shop_watch_video"));
        watchBtn.Face.Add(remainQuotaText.Node);
        var reward = Kit.Amount("ruby", Kit.Label(Theme.Outlined(58, Color.White), $"{VideoRubies.Least}-{VideoRubies.Most}"));
        Node.Named("video tile").With(new OverlapLayout()).With(OfferParts.OfferTile(OfferLook.Video, reward, watchBtn), notification);
    }

    protected override void OnEnable() => Run(CountDown());

    protected override void Start()
    {
        if (watchBtn.Interactable)
            FirebaseServiceController.instance.TrackingAdsShow(adsName);
    }

    private Routine CountDown()
    {
        while (true)
        {
            Show();
            yield return Wait.RealSeconds(1);
        }
    }

    private void Show()
    {
        duration = VideoCountdown.Tick();
        // A quota below zero becomes 0, which the caption's test for exactly 0 relies on.
        var quota = remainQuotaText.Count = Math.Max(0, Ads.GetRemainQuota(adsName));
        notification.Active = watchBtn.Interactable = quota > 0 && duration <= 0;
        // A spent quota wins over the countdown: quota 0 with 90 seconds left reads as tomorrow,
        // quota 2 with 90 left shows the time, and quota 2 with none left invites to watch.
        watchBtn.Caption.Text = quota == 0 ? Texts.Get("shop_tomorrow")
            : duration > 0 ? ToolHelper.GetTextTime(duration)
            : Texts.Get("shop_watch_video");
    }
}
