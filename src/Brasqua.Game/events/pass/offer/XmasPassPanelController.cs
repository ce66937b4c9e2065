/*
 * Unlocks the golden lane, saves and closes, then brings the notification and an open pass panel
 * up to date.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>Sells the Golden Pass.</summary>
public partial class XmasPassPanelController : UIView
{
    protected override UIType Kind => UIType.XmasPassPanel;

    protected virtual float ClosingTime => 0.4f;

    public void OnClickBuy()
    {
        // Set before the refreshes below, since the golden cells read it to decide whether they
        // are locked or claimable.
        SSEventDataController.instance.HasUnlockVip = true;
        DataController.instance.SaveData(false);
        OnHide();
        XmasPassController.Instance?.CheckBPNotification();
        if (XmasPassController.Instance?.battlePassPanelController is { } panel)
        {
            // The open panel drew its cells while the lane was locked, so they have to be filled
            // again.
            panel.HandleData();
            panel.SetActiveBuyPassBtn();
        }
    }

    public override void OnHide() => Close(seconds: ClosingTime);
}
