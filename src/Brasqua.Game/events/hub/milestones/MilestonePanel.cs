using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>
/// An event's points on the way past its three gifts. A gift that waits must be claimed to leave: until then the back
/// key does nothing, as there is no cross; after it, the key closes the panel as its cross and its OK do.
/// </summary>
public abstract partial class MilestonePanel(MilestoneEvent track) : UIView, IBackHandler
{
    /// <summary>Runs when the pop-up of a claimed gift has closed.</summary>
    public Action? callBack;

    private int rewardIndex;

    public void OnClickClaim()
    {
        if (IsClosing || rewardIndex == 0)
            return;

        // The pop-up saves as it grants, so the gift and the new threshold reach the disk together.
        var gift = track.Gifts[rewardIndex - 1];
        track.Threshold++;
        RewardList.HandOver(gift.Items, callBack, gift.IsTimed);
        track.Report($"reward{rewardIndex}");
        EventSystemController.instance?.Refresh();
        MainMenuController.instance?.detailPanel.ShowEvents();
        OnClose();
    }

    /// <param name="threshold">The gift's tier, from 1.</param>
    public void OnClickGiftBtn(int threshold)
    {
        var gift = track.Gifts[threshold - 1];
        new RewardTooltipControlelr().Init(gift.Items, goBtnGifts[threshold - 1], gift.IsTimed);
    }

    public void OnClickPlay() => this.LeaveToPlay();

    public void OnClickInfo(bool active) => infoPanel.SetShown(active);

    public void OnClose() => Close();

    /// <summary>Before the menu's own, which would ask to quit under the panel.</summary>
    public int BackPriority => 1;

    public bool HandleBack()
    {
        if (!IsOpen || IsClosing)
            return false;
        if (goClose.Active)
            OnClose();
        return true;
    }

    public void OnCheat(int score)
    {
        track.Points += score;
        ShowProgress();
    }

    public void OnCheatReset()
    {
        track.Points = track.Threshold = 0;
        OnClose();
    }

    protected override void Start() => ShowProgress();

    private void ShowProgress()
    {
        rewardIndex = track.WaitingTier;
        var waits = rewardIndex > 0;
        txtPoint.Text = $"{track.Points}";
        imgProgress.GlideTo(track.Share, 0.7f);
        (goClaim.Active, goClose.Active) = (waits, !waits);
        (goPlay.Active, goOK.Active) = (!waits && !track.IsComplete, track.IsComplete);
        foreach (var (index, tick) in goTicks.Index())
            tick.Active = index < track.Threshold;
        if (waits)
            goBtnGifts[rewardIndex - 1].Moving(Motion.Wiggle);
    }
}
