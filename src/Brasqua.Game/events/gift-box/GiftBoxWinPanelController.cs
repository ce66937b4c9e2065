/*
 * Takes a won box from the offer of a video to the carried-off prize. OnClickOpen leads through
 * the video to OnEarnReward, which has GiftRoll grant and save the prize, and only then runs
 * Unwrap for the reveal. OnClickClaim just plays CarryOff, which closes the panel.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Events;

/// <summary>The box that comes with a win. A video opens it; the prize is granted then, and the claim is only show.</summary>
/// <param name="onPutBack">Runs when the panel closes with the box unopened.</param>
[StaysOnBack("A won box that is opened or put back by its buttons.")]
public partial class GiftBoxWinPanelController(Action onPutBack, string skin = "party") : UIView
{
    private const string RewardClip = "ui/reward";

    private bool isOpened;

    public void OnClickOpen() => AdsController.Instance.ShowVideoReward(OnEarnReward);

    public void OnEarnReward()
    {
        // Without this check a repeated reward callback would grant a second prize.
        if (isOpened)
            return;

        isOpened = true;
        FirebaseServiceController.instance.TrackingAdsViewed(AdPlacements.GiftBox);
        // A roll of 42 passes the limits 20 and 40 and stops at 45, one DoubleCoin.
        var (itemId, amount) = GiftRoll.Grant(Rng.Range(0, GiftRoll.Sides));
        if (!IsDestroyed)
            Run(Unwrap(itemId, amount));
    }

    public void OnClickInfo() => tipPanel.Active = !tipPanel.Active;

    public void OnClickClaim()
    {
        claimBtn.Active = false;
        Run(CarryOff());
    }

    public void OnClickClose() => Close(onPutBack);

    protected override void Start()
    {
        this.HoldBack();
        FirebaseServiceController.instance.TrackingAdsShow(AdPlacements.GiftBox);
    }

    private Routine Unwrap(int itemId, int amount)
    {
        // The cross goes too, so an opened box can no longer be put back.
        choices.Active = tipPanel.Active = false;
        sgBox.Play("start");
        Sfx.Play(RewardClip);
        yield return Wait.RealSeconds(2);
        ShowPrize(itemId, amount);
        Sfx.Play("ui/box_open");
        yield return Wait.RealSeconds(2.5f);
        sgBox.Node.Active = false;
    }

    private Routine CarryOff()
    {
        prize.Node.Tween().InRealTime().Scale(1.25f, 0.5f, Ease.BackOut).Delay(1.2f).Scale(0, 0.6f, Ease.BackIn);
        // This is 0.5 s of growing plus the 1.2 s pause, so the clip starts with the shrinking.
        yield return Wait.RealSeconds(1.7f);
        Sfx.Play(RewardClip);
        Close(seconds: 1.1f);
    }
}
