using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    public AdsController Ads => Manager<AdsController>();

    public bool IsAdShowing => TryFind<PromotionPanel>() != null;

    /// <summary>Sits through the video or interstitial that is showing, dismisses it and lets its caller go on.</summary>
    public void WatchAd()
    {
        var ad = Find<PromotionPanel>();
        RunUntil(() => ad.IsFinished);
        LeaveAd("finish ad");
    }

    /// <summary>Leaves the rewarded video that is showing before its end.</summary>
    public void SkipAd() => LeaveAd("skip ad");

    /// <summary>Makes it a day whose letter and calendar have been seen to. The short cuts all do.</summary>
    public void SkipDailyGreetings()
    {
        Manager<SceneController>().IsDailyGiftLetter = Manager<SceneController>().IsEventsPopupDue = false;
        Prefs.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today);
    }

    private void LeaveAd(string button)
    {
        Tap(button);
        RunUntil(() => !IsAdShowing);
        Run(seconds: 0.5f);
    }
}
