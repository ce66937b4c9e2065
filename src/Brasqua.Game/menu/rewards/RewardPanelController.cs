using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

/// <summary>
/// The pop-up through which every feature hands over a reward. It grants and saves the reward as it opens, in the
/// frame in which the caller records what it has given, so that the game may end at any moment without losing or
/// repeating a reward; a caller must not grant it too. The claim only shows it flying home, and a doubling video grants
/// a second share when it has been watched.
/// </summary>
public sealed partial class RewardPanelController : UIView
{
    private const float DoublingDelay = 0.1f;

    /// <summary>Granted, and not yet claimed.</summary>
    private Reward? shown;
    private MainMenuController? heldWallet;
    private Action? onCloseCallback;

    /// <summary>The active scene's pop-up, made when it is first asked for.</summary>
    public static RewardPanelController instance =>
        World.Find<RewardPanelController>() ?? World.Spawn(new RewardPanelController().Node).Get<RewardPanelController>();

    public bool canClaimReward => shown != null;

    protected override UIType Kind => UIType.RewardPanel;

    /// <param name="unlimitedEnergy">In minutes.</param>
    /// <param name="canDouble">Offers a video of the placement <paramref name="adsName"/> that doubles the reward.</param>
    /// <param name="isAddTimeItem">The items are timed boosters, and their amounts minutes.</param>
    /// <param name="avatar">Only shown, as is the frame: the caller has unlocked it.</param>
    /// <param name="isGranted">The caller has granted and saved it already, before a show that led up to this.</param>
    public void Init(
        int gold = 0, int ruby = 0, int unlimitedEnergy = 0, int[]? itemIds = null, int[]? itemAmounts = null,
        bool canDouble = false, string adsName = "", Action? closeCallBack = null, bool isAddTimeItem = false,
        int avatar = 0, int frameID = 0, bool isGranted = false)
    {
        Open();
        StopRoutines();
        ReleaseWallet();
        onCloseCallback = closeCallBack;
        var reward = new Reward
        {
            goldAmount = gold,
            rubyAmount = ruby,
            unlimitedEnergyTime = unlimitedEnergy,
            itemIds = itemIds ?? [],
            itemAmounts = itemAmounts ?? [],
            isAddTimeItem = isAddTimeItem,
            avatar = avatar,
            frameID = frameID,
        };

        // The top bar keeps its old amounts until the claim flies the new ones to it.
        (heldWallet = MainMenuController.instance)?.HoldWallet();
        if (!isGranted)
            reward.GrantAndSave();
        shown = reward;
        ShowCards(reward);
        videoRewardBtn.Offer(adsName, canDouble);
    }

    /// <summary>
    /// Grants and saves now the money that a video has just earned, in the frame that counts the view, for the pop-up
    /// that shows it a moment later with <c>isGranted</c>. The top bar keeps its old amounts until then; call the
    /// answer once the pop-up is open.
    /// </summary>
    public static Action GrantAhead(int gold = 0, int ruby = 0)
    {
        var wallet = MainMenuController.instance;
        wallet?.HoldWallet();
        new Reward { goldAmount = gold, rubyAmount = ruby }.GrantAndSave();
        return () =>
        {
            if (wallet.IsAlive())
                wallet.ReleaseWallet();
        };
    }

    /// <summary>Opens it with one kind of thing, be it money, minutes of energy or an item.</summary>
    /// <param name="doubledAt">The placement whose video doubles it, if any.</param>
    public void InitOne(int itemId, int amount, string? doubledAt = null, Action? closeCallBack = null, bool isGranted = false)
    {
        var isItem = itemId is not (ItemIds.Gold or ItemIds.Ruby or ItemIds.Energy);
        Init(AmountOf(ItemIds.Gold), AmountOf(ItemIds.Ruby), AmountOf(ItemIds.Energy),
            isItem ? [itemId] : null, isItem ? [amount] : null, doubledAt != null, doubledAt ?? "", closeCallBack,
            isGranted: isGranted);

        int AmountOf(int id) => id == itemId ? amount : 0;
    }

    public override void OnHide()
    {
        OnClickClaim();
        HidePopup();
    }

    public void OnClickClaim()
    {
        if (shown is not { } reward)
            return;
        Sfx.Play("ui/reward");
        FlyProps(reward);
        ReleaseWallet();
        if (reward.unlimitedEnergyTime > 0)
            EnergyController.instance?.PlayUnlimitedEnergyEffect();
        if (reward.itemIds.Contains(ItemIds.IceCream))
            MainMenuController.instance?.Truck.SetTextIceCream();
        HidePopup();
    }

    /// <summary>The doubling video has been watched: the second share is paid with the view, and the claim follows.</summary>
    public void OnEarnReward()
    {
        Node.Interactive = false;
        if (shown is not { } reward)
            return;
        if (reward.rubyAmount > 0)
            FirebaseServiceController.instance.TrackingEarnRuby(AdPlacements.DoubleRuby, reward.rubyAmount);
        reward.GrantAndSave();
        reward.Double();
        videoRewardBtn.CountView();
        AfterReal(DoublingDelay, OnClickClaim);
    }

    /// <summary>Closes without the flight, as does <see cref="HidePopup"/>. The reward has been granted.</summary>
    public void Claim() => HidePopup();

    public void HidePopup()
    {
        if (!IsOpen)
            return;
        var callback = onCloseCallback;
        (shown, onCloseCallback) = (null, null);
        ReleaseWallet();
        Hide(callback);
    }

    protected override void OnDestroy() => ReleaseWallet();

    private void ReleaseWallet()
    {
        if (heldWallet.IsAlive())
            heldWallet.ReleaseWallet();
        heldWallet = null;
    }
}
