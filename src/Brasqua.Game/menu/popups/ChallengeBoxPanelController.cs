using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>
/// The surprise box for a passed challenge or a newly unlocked restaurant. It stays in the scene. Nothing offers it
/// again, so its reward is granted and saved as it shows, shut; opening it shows the reward.
/// </summary>
[StaysOnBack("A reward that is granted as it shows and ends at the player's tap.")]
public sealed partial class ChallengeBoxPanelController : UIView
{
    private const float OpeningSeconds = 2;
    private const float PackDelay = 0.75f;

    /// <summary>When the lid comes off in the clip "start".</summary>
    private const float BurstTime = 0.9f;

    private Action payOut = () => { };
    private MainMenuController? heldWallet;
    private bool isClick;

    private static DataController Data => DataController.instance;

    /// <summary>Shows the closed box. A new restaurant's has a reward of its own, and ignores the one given.</summary>
    public void Init(
        bool isUnlockResReward, int goldAmount, int rubyAmount, int unlimitEnergyTime, int[]? itemIds, int[]? itemAmounts)
    {
        var (ids, amounts) = itemIds is null || itemAmounts is null ? ([], []) : (itemIds, itemAmounts);
        var chapter = Data.currentChapter;
        var reward = isUnlockResReward
            ? NewRestaurantReward(chapter)
            : new() { goldAmount = goldAmount, rubyAmount = rubyAmount, unlimitedEnergyTime = unlimitEnergyTime, itemIds = ids, itemAmounts = amounts };
        payOut = isUnlockResReward
            ? () => PayNewRestaurant(chapter, reward)
            : () => Pay(reward, "ruby.challenge.box", InitChallengePack);

        // The top bar keeps its old amounts until the reward is shown.
        ReleaseWallet();
        (heldWallet = MainMenuController.instance)?.HoldWallet();

        // The restaurant is recorded as finished in the write that pays for it, so no moment holds one without the other.
        if (isUnlockResReward)
            Data.gameData.SetRestaurantRewarded(chapter);
        reward.GrantAndSave();
        if (isUnlockResReward)
            DatabaseController.instance.PostData();

        var kind = isUnlockResReward ? 1 : 2;
        title.Bind(Kit.Text($"challenge_box_title_{kind}"));
        description.Bind(Kit.Text($"challenge_box_description_{kind}"));
        boxSkeletonGraphic.Play("idle");
        (burst.Active, prompt.Opacity) = (false, 1);
        Open();
    }

    public void OnClickOpen()
    {
        if (!isClick)
            Run(OpenBox());
    }

    public void PlayBoxClip()
    {
        Sfx.Play("ui/box_open");
        burst.Active = true;
    }

    public void InitChallengePack()
    {
        if (Data.GetLevelState(1, 3) == 0)
            return;

        After(PackDelay, () =>
        {
            UIController.instance.UISeleclLevel?.OnHide();
            ChallengePackController.InitChallengePack();
        });
    }

    protected override void OnDestroy() => ReleaseWallet();

    /// <summary>What finishing the restaurant gives. The last of a zone leads on to the next one instead of the energy.</summary>
    private static Reward NewRestaurantReward(int chapter)
    {
        var (rubies, minutes) = RestaurantChain.Completion(chapter);
        return new() { rubyAmount = rubies, unlimitedEnergyTime = RestaurantChain.NextZone(chapter) is null ? minutes : 0 };
    }

    private static void PayNewRestaurant(int chapter, Reward reward)
    {
        const string Source = "ruby.new.res";
        var menu = MainMenuController.instance!;
        if (RestaurantChain.NextZone(chapter) is not { } nextZone)
        {
            var leadsOn = RestaurantChain.Contains(chapter) && chapter != RestaurantChain.Last;
            Pay(reward, Source, leadsOn ? menu.CallBackOpenNextRestaurant : null);
            return;
        }

        FirebaseServiceController.instance.TrackingEarnRuby(Source, reward.rubyAmount);
        Prefs.SetInt(MainMenuController.UnlockZoneKey, 1);
        menu.TravelTo(nextZone);
    }

    private static void Pay(Reward reward, string source, Action? then)
    {
        RewardPanelController.instance.Init(
            reward.goldAmount, reward.rubyAmount, reward.unlimitedEnergyTime, reward.itemIds, reward.itemAmounts,
            adsName: "default", closeCallBack: then, isGranted: true);
        FirebaseServiceController.instance.TrackingEarnRuby(source, reward.rubyAmount);
    }

    private void ReleaseWallet()
    {
        if (heldWallet.IsAlive())
            heldWallet.ReleaseWallet();
        heldWallet = null;
    }

    private Routine OpenBox()
    {
        (isClick, prompt.Opacity) = (true, 0);
        boxSkeletonGraphic.Play("start");
        Sfx.Play("ui/box_shake");
        if (DataController.instance.GetLevelState(2, 1) == 0 && DataController.instance.GetLevelState(1, 3) > 0)
            APIController.instance.TrackingFunnel(42, "lv2_1_1_openfinalresreward");
        After(BurstTime, PlayBoxClip);
        yield return Wait.Seconds(OpeningSeconds);
        Hide();
        isClick = false;
        payOut();
        ReleaseWallet();
    }
}
