using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The ice-cream truck: its panel, and its button in the menu. It counts down only while the menu is open.</summary>
public sealed partial class IceCreamController : UIView
{
    public const int MaxLevel = 7;
    public const int TruckHint = ItemIds.IceCream;
    public const int ClaimHint = TruckHint + 1;

    private const float StartDelay = 0.25f;
    private const float HandOverSeconds = 0.5f;
    private const float ClosingTime = 0.3f;

    private static IReadOnlyList<int> ICECREAM_AMOUNT_MILESTONE => TruckRates.Shipped.amounts;
    private static IReadOnlyList<int> ICECREAM_STORAGE_MILESTONE => TruckRates.Shipped.storage;
    private static IReadOnlyList<int> ICECREAM_TIMEWAIT_MILESTONE => TruckRates.Shipped.waitSeconds;
    private static IReadOnlyList<int> ICECREAM_UPGRADECOST_MILESTONE => TruckRates.Shipped.upgradeCosts;

    /// <summary>The seconds of waiting that one ruby buys.</summary>
    private static int costClaim => TruckRates.Shipped.secondsPerRuby;

    /// <summary>Keeps the claim button up for a moment, so that a double click doesn't buy the next batch.</summary>
    private bool isHandingOver;

    protected override UIType Kind => UIType.IceCreamPanel;

    private static DataController Data => DataController.instance;

    private static bool IsUnlocked => Data.IsItemUnlocked(ItemIds.IceCream);

    private static int TruckLevel => Math.Clamp(Data.IceCreamLevel, 0, MaxLevel);

    private static int Stock => Data.GetItemQuantity(ItemIds.IceCream);

    private static int Cap => ICECREAM_STORAGE_MILESTONE[TruckLevel];

    private static bool IsReady => Data.IceCreamDuration == 0;

    /// <summary>What a claim would add. Rewards ignore the cap, so the stock may be above it.</summary>
    private static int ClaimNumber => Math.Clamp(Cap - Stock, 0, ICECREAM_AMOUNT_MILESTONE[TruckLevel]);

    private static int ClaimNowCost => Data.IceCreamDuration / costClaim + 1;

    public void OnBtnIceCreamCarClick() => OnShowPanel();

    public void OnShowPanel()
    {
        if (!IsUnlocked)
        {
            ItemMessagePanel.Show(Data.GetItemUnlockMessage(ItemIds.IceCream) ?? "");
            return;
        }

        Open();
        SetTextIceCream();
        SetProgressMileStone();
        After(StartDelay, GiveClaimHint);
    }

    public void OnHidePanel() => Hide(seconds: ClosingTime);

    public override void OnHide()
    {
        if (help.IsOpen)
            help.OnHide();
        else
            OnHidePanel();
    }

    public void OnBtnClaimClick()
    {
        var added = ClaimNumber;
        if (!IsReady || added == 0)
            return;

        Data.AddItem(ItemIds.IceCream, added);
        RestartWait();
        Data.SaveData(false);
        FlyIceCreams(added);
        isHandingOver = true;
        SetTextIceCream();
        After(HandOverSeconds, () =>
        {
            isHandingOver = false;
            ShowWait();
        });
    }

    public void OnBtnClaimNowClick()
    {
        var cost = ClaimNowCost;
        if (IsReady || !Pay(cost))
            return;

        Data.IceCreamDuration = 0;
        Data.SaveData(false);
        FirebaseServiceController.instance.TrackingSpendRuby("claim.now.icecream", cost);
        Sfx.Play("ui/ruby");
        ShowWait();
    }

    /// <summary>Starts the wait anew, so a batch that is ready is given up.</summary>
    public void OnBtnUpgradeClick()
    {
        if (TruckLevel == MaxLevel)
            return;

        var cost = ICECREAM_UPGRADECOST_MILESTONE[TruckLevel + 1];
        if (!Pay(cost))
            return;

        Data.IceCreamLevel = TruckLevel + 1;
        RestartWait();
        Data.SaveData(true);
        FirebaseServiceController.instance.TrackingSpendRuby("upgrade.icecream", cost);
        SetTextIceCream();
        SetProgressMileStone();
        new TruckUpgradeEffect(TruckLevel).Open(Node);
    }

    protected override void Start()
    {
        iceCreamBtn.IsLocked = !IsUnlocked;
        Run(Work());
    }

    private static bool Pay(int rubies)
    {
        if (Data.Ruby < rubies)
        {
            NeedRubyPanel.instance.Init(rubies - Data.Ruby);
            return false;
        }

        Data.Ruby -= rubies;
        return true;
    }

    private static void RestartWait() =>
        (Data.IceCreamTimeStamp, Data.IceCreamDuration) = (TimeBase.UtcNow, ICECREAM_TIMEWAIT_MILESTONE[TruckLevel]);

    /// <summary>A clock set back leaves the stamp, so the wait goes on only once the clock has passed it again.</summary>
    private static void CountDown()
    {
        var elapsed = TimeBase.Waited(Data.IceCreamTimeStamp, TimeBase.UtcNow);
        Data.IceCreamDuration -= (int)Math.Min(elapsed, int.MaxValue);

        // The fraction of a second is left for the next tick, or the wait would run slow.
        if (!IsReady)
            Data.IceCreamTimeStamp += elapsed;
    }

    private void GiveClaimHint()
    {
        if (Data.GetTutorialData().Contains(ClaimHint))
            return;

        MenuHints.MarkDone(ClaimHint);
        Services.Get<IMenuLessons>().IceCreamClaim(this);
    }

    private Routine Work()
    {
        yield return Wait.Seconds(StartDelay);
        iceCreamBtn.IsLocked = !IsUnlocked;
        if (!IsUnlocked)
            yield break;

        RewardPanelController.instance.iceCreamIcon = iceCreamBtn.Node;
        SetTextIceCream();
        while (true)
        {
            CountDown();
            ShowWait();
            yield return Wait.RealSeconds(1);
        }
    }
}
