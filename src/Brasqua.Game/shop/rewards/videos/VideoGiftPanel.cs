using Brasqua.Game.Core;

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

    /// <summary>Opens the reward pop-up and reports the earning.</summary>
    protected abstract void Pay(int amount);

    protected void Offer(int rewardAmount, Node? parent)
    {
        amount = rewardAmount;
        Open(parent);
        sum.Text = $"+{amount}";
        videoRewardBtn.Show(adsName);
    }

    private void OnEarnReward()
    {
        videoRewardBtn.CountView();
        Close(() => Pay(amount));
    }
}
