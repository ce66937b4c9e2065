using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>Offers a sum of money for one video.</summary>
/// <param name="itemId">Gold or rubies.</param>
public abstract partial class VideoGiftPanel(string adsName, int itemId) : UIView
{
    private int amount;

    /// <summary>Runs when the player turns the offer down, and not after a reward.</summary>
    public Action? callBack { get; set; }

    public override void OnHide() => OnClickClose();

    public void OnClickClose() => Close(callBack);

    /// <summary>Opens the reward pop-up on what has been granted already, and reports the earning.</summary>
    protected abstract void Pay(int amount);

    protected void Offer(int rewardAmount, Node? parent)
    {
        amount = rewardAmount;
        Open(parent);
        sum.Text = $"+{amount}";
        videoRewardBtn.Show(adsName);
    }

    // Paid in the frame that counts the view; the closing only plays before the pop-up shows it.
    private void OnEarnReward()
    {
        var shown = RewardPanelController.GrantAhead(
            gold: itemId == ItemIds.Gold ? amount : 0, ruby: itemId == ItemIds.Ruby ? amount : 0);
        videoRewardBtn.CountView();
        Close(() =>
        {
            Pay(amount);
            shown();
        });
    }
}
