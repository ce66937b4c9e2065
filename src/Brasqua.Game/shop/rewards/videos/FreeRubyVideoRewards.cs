/*
 * Runs the menu's ruby button, from its countdown to the payout. Start hides the button if no
 * views are left or rubies are locked; otherwise a routine refreshes the countdown once a second,
 * and a tap at zero plays a video. The finished video grants the rubies at once, and Show presents
 * them after a short pause.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The menu's ruby video. Its quota and the <see cref="VideoCountdown"/> hold it back, but no cooldown.</summary>
public sealed class FreeRubyVideoRewards : Component
{
    private const string adsName = AdPlacements.RubyButton;
    private const float RewardDelay = 0.2f;

    private readonly MenuButton menuVideoRewardBtn;
    private readonly Node rubyClaimPanel = Kit.Icon("video", 62).At(-48, 44).Moving(Motion.Wiggle);
    private readonly Func<string> caption = Kit.Text("free_ruby_name");
    private int duration;
    private bool isPaying;

    public FreeRubyVideoRewards()
    {
        menuVideoRewardBtn = new("ruby video", "ruby_small", caption, OnClickClaim, Tone.Purple);
        menuVideoRewardBtn.Face.Add(rubyClaimPanel);
        menuVideoRewardBtn.Node.With(this);
    }

    private static AdsController Ads => AdsController.Instance;

    public void OnClickClaim()
    {
        // The second test blocks a tap in the pause between the grant and the pop-up, when the
        // countdown alone might allow one.
        if (duration <= 0 && !isPaying)
            Ads.ShowVideoReward(OnEarnReward);
    }

    /// <summary>Stamps the shared countdown anew and leaves its length alone.</summary>
    public void ResetTime()
    {
        VideoCountdown.Restart(DataController.instance.VideoRewardDuration);
        ShowCountdown();
    }

    protected override void Start()
    {
        if (!ShowQuota())
            return;

        FirebaseServiceController.instance.TrackingAdsShow(adsName);
        // Reached only with the button on show, so a hidden one neither reports itself nor ticks.
        Run(CountDown());
    }

    private Routine CountDown()
    {
        while (true)
        {
            ShowCountdown();
            yield return Wait.RealSeconds(1);
        }
    }

    private void ShowCountdown()
    {
        // Tick takes the elapsed time off the shared countdown, so the value is also right after a
        // gap between calls.
        duration = VideoCountdown.Tick();
        rubyClaimPanel.Active = duration <= 0;
        // 3725 seconds read 01:02:05, and at zero the button's name returns.
        menuVideoRewardBtn.Caption.Text = duration > 0 ? VideoCountdown.Format(duration) : caption();
    }

    private bool ShowQuota()
    {
        menuVideoRewardBtn.Count = Ads.GetRemainQuota(adsName);
        return Node.Active = menuVideoRewardBtn.Count > 0 && VideoRubies.AreUnlocked;
    }

    // Paid in the frame that counts the view; the pause only lets the video's end settle before the pop-up.
    private void OnEarnReward()
    {
        Analytics.Log("free_ruby", ("received", 1));
        // One draw serves the grant, the report and the pop-up, so that all three agree.
        var rubies = VideoRubies.Draw();
        var shown = RewardPanelController.GrantAhead(ruby: rubies);
        ResetTime();
        Ads.OnWatchAdsCompleted(adsName);
        isPaying = true;
        After(RewardDelay, () => Show(rubies, shown));
        World.Find<ShopVideoController>()?.ResetTime();
    }

    private void Show(int rubies, Action shown)
    {
        isPaying = false;
        FirebaseServiceController.instance.TrackingEarnRuby("menu.reward.ruby", rubies);
        // The rubies are in the wallet by now, and isGranted keeps the pop-up from adding them
        // again.
        RewardPanelController.instance.Init(ruby: rubies, canDouble: true, adsName: AdPlacements.DoubleRuby, isGranted: true);
        shown();
        ShowQuota();
    }
}
