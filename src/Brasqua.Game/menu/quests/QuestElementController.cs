using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>One row of the quest panel.</summary>
/// <param name="onClaimed">The gold of this quest may have finished another, so the whole panel is out of date.</param>
public sealed partial class QuestElementController(int questIndex, string adsName, Action onClaimed) : Component
{
    private const int RenewPrice = 5;
    private const float RenewDelay = 0.1f;

    private static QuestController Quests => QuestController.Instance;

    private static DataController Data => DataController.instance;

    private Quest Quest => Quests.activeQuests[questIndex];

    public void UpdateElementDetail()
    {
        var quest = Quest;
        (picture.Sprite, title.Text, description.Text) = (quest.Picture, quest.Name, quest.Description);
        reward.Show(ItemIds.Gold, quest.coinReward);
        bar.Show(quest.count, quest.rewardThreshold).Caption.Text = quest.Progress;
        ShowControl(quest.isClaimed ? tick
            : quest.IsCompleted ? claimBtn
            : AdsController.Instance.CanShowAds(adsName) ? adsRefreshBtn
            : rubyRefreshBtn);
    }

    public void OnClickClaim()
    {
        if (!Quest.IsClaimable)
            return;

        var gold = Quest.coinReward;
        Sfx.Play("ui/coins");
        MainMenuController.instance?.IncreaseCoin(claimBtn.WorldPosition, gold);

        // The gold and the quest's own file land in the frame's one commit.
        Data.Gold += gold;
        FirebaseServiceController.instance.TrackingEarnGold("daily.quest", gold);
        Data.SaveData(true);
        Quests.ClaimQuest(questIndex);
        onClaimed();
    }

    public void OnClickAdsRefresh() => AdsController.Instance.ShowVideoReward(OnEarnReward);

    public void OnClickRubyRefresh()
    {
        if (Data.Ruby < RenewPrice)
        {
            ShopController.instance.OpenShopPanel(ShopController.RubyTab);
            return;
        }

        if (!Quests.RenewQuest(questIndex))
            return;

        Data.Ruby -= RenewPrice;
        Data.SaveData(false);
        FirebaseServiceController.instance.TrackingSpendRuby("quest.refresh", RenewPrice);
        ShowRenewed();
    }

    /// <summary>Renewed in the frame that counts the view; the pause only lets the video's end settle before it shows.</summary>
    public void OnEarnReward()
    {
        if (!Quests.RenewQuest(questIndex))
            return;

        AdsController.Instance.OnWatchAdsCompleted(adsName);
        if (!IsDestroyed)
            Run(DelayShowReward());
    }

    private Routine DelayShowReward()
    {
        // Also, in the very instant of a view, even a placement without a cooldown refuses the next.
        yield return Wait.Seconds(RenewDelay);
        ShowRenewed();
    }

    private void ShowRenewed()
    {
        UpdateElementDetail();
        Sfx.Play("ui/whoosh");
        picture.Moving(Motion.PopIn);
    }
}
