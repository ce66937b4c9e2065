namespace Brasqua.Game.Menu;

/// <summary>
/// The pop-up through which every feature hands over a reward. It is the claim that grants, so a caller must not.
/// A reward that is still unclaimed when the pop-up is reused, its scene ends or the game quits is granted then.
/// </summary>
public sealed partial class RewardPanelController : UIView
{
    private const float DoublingDelay = 0.1f;

    private Reward? unclaimed;
    private Action? onCloseCallback;

    /// <summary>The active scene's pop-up, made when it is first asked for.</summary>
    public static RewardPanelController instance =>
        World.Find<RewardPanelController>() ?? World.Spawn(new RewardPanelController().Node).Get<RewardPanelController>();

    public bool canClaimReward => unclaimed != null;

    protected override UIType Kind => UIType.RewardPanel;

    /// <param name="unlimitedEnergy">In minutes.</param>
    /// <param name="canDouble">Offers a video of the placement <paramref name="adsName"/> that doubles the reward.</param>
    /// <param name="isAddTimeItem">The items are timed boosters, and their amounts minutes.</param>
    /// <param name="avatar">Only shown, as is the frame: the caller has unlocked it.</param>
    public void Init(
        int gold = 0, int ruby = 0, int unlimitedEnergy = 0, int[]? itemIds = null, int[]? itemAmounts = null,
        bool canDouble = false, string adsName = "", Action? closeCallBack = null, bool isAddTimeItem = false,
        int avatar = 0, int frameID = 0)
    {
        Open();
        StopRoutines();
        GrantUnclaimed();
        onCloseCallback = closeCallBack;
        unclaimed = new()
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
        ShowCards(unclaimed);
        videoRewardBtn.Offer(adsName, canDouble);
    }

    /// <summary>Opens it with one kind of thing, be it money, minutes of energy or an item.</summary>
    /// <param name="doubledAt">The placement whose video doubles it, if any.</param>
    public void InitOne(int itemId, int amount, string? doubledAt = null, Action? closeCallBack = null)
    {
        var isItem = itemId is not (ItemIds.Gold or ItemIds.Ruby or ItemIds.Energy);
        Init(AmountOf(ItemIds.Gold), AmountOf(ItemIds.Ruby), AmountOf(ItemIds.Energy),
            isItem ? [itemId] : null, isItem ? [amount] : null, doubledAt != null, doubledAt ?? "", closeCallBack);

        int AmountOf(int id) => id == itemId ? amount : 0;
    }

    public override void OnHide()
    {
        OnClickClaim();
        HidePopup();
    }

    public void OnClickClaim()
    {
        if (unclaimed is not { } reward)
            return;
        Sfx.Play("ui/reward");
        FlyProps(reward);
        GrantUnclaimed();
        if (reward.unlimitedEnergyTime > 0)
            EnergyController.instance?.PlayUnlimitedEnergyEffect();
        if (reward.itemIds.Contains(ItemIds.IceCream))
            MainMenuController.Instance?.Truck.SetTextIceCream();
        HidePopup();
    }

    /// <summary>The doubling video has been watched.</summary>
    public void OnEarnReward()
    {
        Node.Interactive = false;
        AfterReal(DoublingDelay, () =>
        {
            if (unclaimed is not { } reward)
                return;
            if (reward.rubyAmount > 0)
                FirebaseServiceController.instance.TrackingEarnRuby(AdPlacements.DoubleRuby, reward.rubyAmount);
            reward.Double();
            videoRewardBtn.CountView();
            OnClickClaim();
        });
    }

    /// <summary>Closes without granting, as does <see cref="HidePopup"/>.</summary>
    public void Claim() => HidePopup();

    public void HidePopup()
    {
        if (!IsOpen)
            return;
        var callback = onCloseCallback;
        (unclaimed, onCloseCallback) = (null, null);
        Hide(callback);
    }

    protected override void OnApplicationQuit() => GrantUnclaimed();

    protected override void OnDestroy() => GrantUnclaimed();

    private void GrantUnclaimed()
    {
        var reward = unclaimed;
        unclaimed = null;
        reward?.GrantAndSave();
    }
}
