using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Events;

/// <summary>
/// The menu's event hub. It knows which events are both running and unlocked for this player, and keeps their buttons.
/// LB is the world championship, WC World Cuisine, MC Master Chef, TH Treasure Hunt and GB the gift boxes.
/// </summary>
public sealed partial class EventSystemController : Component, IMessageHandle
{
    public const string IN_MC_LEVEL = "in_mc_level";

    public EventSystemController()
    {
        goBtnLB = new("championship", EventKind.Championship, OnClickLeaderboardBtn);
        goBtnWC = new("world cuisine", EventKind.WorldCuisine, () => OnClickWorldCuisineBtn(force: false));
        goBtnMC = new("master chef", EventKind.MasterChef, () => OnClickMasterchefBtn(force: false));
        goBtnTH = new("treasure hunt", EventKind.TreasureHunt, () => OnClickTreasureHuntBtn(force: false));
        goBtnMini = new("mini event", EventKind.Mini, OnClickMiniBtn);
        goBtnGB = new("gift boxes", EventKind.GiftBox, OnClickGiftBoxBtn);
        goBtnSSEventLB = new("season ranking", EventKind.SeasonRanking, OnClickSSEventLeaderboardBtn);
        Buttons = [goBtnLB, goBtnWC, goBtnMC, goBtnTH, goBtnMini, goBtnGB, goBtnSSEventLB];
    }

    /// <summary>Null outside the menu scene.</summary>
    public static EventSystemController? instance => World.Find<EventSystemController>();

    public EventButton goBtnLB { get; }
    public EventButton goBtnWC { get; }
    public EventButton goBtnMC { get; }
    public EventButton goBtnTH { get; }
    public EventButton goBtnMini { get; }
    public EventButton goBtnGB { get; }
    public EventButton goBtnSSEventLB { get; }

    /// <summary>In the order of <see cref="EventKind"/>.</summary>
    public IReadOnlyList<EventButton> Buttons { get; }

    public bool IsOpenEvent { get; private set; }

    public bool IsInLBEvent { get => goBtnLB.IsOn; set => goBtnLB.IsOn = value; }
    public bool IsInWCEvent { get => goBtnWC.IsOn; set => goBtnWC.IsOn = value; }
    public bool IsInMCEvent { get => goBtnMC.IsOn; set => goBtnMC.IsOn = value; }
    public bool IsInTHEvent { get => goBtnTH.IsOn; set => goBtnTH.IsOn = value; }
    public bool IsInMiniEvent { get => goBtnMini.IsOn; set => goBtnMini.IsOn = value; }
    public bool IsInGBEvent { get => goBtnGB.IsOn; set => goBtnGB.IsOn = value; }
    public bool IsInLBSSEvent { get => goBtnSSEventLB.IsOn; set => goBtnSSEventLB.IsOn = value; }

    public bool IsWCComplete => goBtnWC.IsComplete;
    public bool IsMCComplete => goBtnMC.IsComplete;
    public bool IsTHComplete => goBtnTH.IsComplete;
    public bool IsMiniComplete => goBtnMini.IsComplete;

    /// <summary>0 in a week of the barbecue, 1 in a week of little Italy.</summary>
    public static int miniIndex => Api.MiniIndex;

    private static APIController Api => APIController.instance;

    private static DataController Data => DataController.instance;

    public EventButton this[EventKind kind] => Buttons[(int)kind];

    /// <summary>Brings the bars and the complete badges in step with the save. Call it after changing points.</summary>
    public void Refresh()
    {
        foreach (var milestones in MilestoneEvent.All)
            this[milestones.Kind].ShowProgress(milestones.Share, milestones.IsComplete);

        var (restaurant, events) = (RestaurantIds.Barbecue + miniIndex, EventDataController.instance);
        var (won, levels) = IsInMiniEvent
            ? (events.GetHighestLevel(restaurant), events.GetTotalLevelsPerRestaurant(restaurant))
            : (0, 0);
        goBtnMini.ShowProgress((float)won / Math.Max(1, levels), won > 0 && won == levels);
    }

    /// <summary>A ranking has changed: shows its button as it now stands.</summary>
    public void Handle(Message message)
    {
        if (message.Get<bool>("isSeason"))
            OnLoadSSLBEvent();
        else
            OnLoadLBEvent();
    }

    public void OnLoadLBEvent()
    {
        ShowButton(goBtnLB, Api.IsInLBEvent());
        ShowRank(goBtnLB, Api.LeaderboardRunningData);
    }

    public void OnLoadSSLBEvent()
    {
        var isUnlocked = SSEventDataController.instance.HasUnlockEvent;
        goBtnSSEventLB.Show(isUnlocked && Api.IsLoadedSSEventLBData, isUnlocked, Api.IsLoadedSSEventLBData);
        ShowRank(goBtnSSEventLB, Api.SSEventLeaderboardRunningData);
    }

    /// <summary>The backend may name the week's score type at any time, so every tick dresses the button anew.</summary>
    public void InitLeaderBoard() => goBtnLB.Wear(EventLook.Of(EventKind.Championship));

    protected override void OnEnable() => MessageManager.instance.AddSubcriber(ZuvuvuzMessageType.OnRankingChange, this);

    protected override void OnDisable() => MessageManager.instance.RemoveSubcriber(ZuvuvuzMessageType.OnRankingChange, this);

    // The menu starts first and gives the won level its star, so a gate that the win has passed is open here.
    protected override void Start()
    {
        if (Prefs.GetInt(IN_MC_LEVEL) > 0)
            Data.OnLoseMCPoint();

        IsOpenEvent = EventGate.Hub.IsPassed;
        ShowButton(goBtnWC, Api.IsInWCEvent());
        ShowButton(goBtnMC, Api.IsInMCEvent());
        ShowButton(goBtnTH, Api.IsInTHEvent());
        ShowButton(goBtnMini, Api.IsInMiniEvent());
        ShowButton(goBtnGB, Api.IsInGBEvent());
        OnLoadLBEvent();
        OnLoadSSLBEvent();
        if (!Device.IsOnline)
            goBtnLB.Rank = goBtnSSEventLB.Rank = null;

        if (IsInGBEvent)
            SyncGiftBoxes();
        if (IsInMiniEvent)
            EventRollback.UpdateMiniEvent();

        Refresh();
        foreach (var (index, isNew) in Api.EventNotifs.Index())
            Buttons[index].Alert = isNew;
        Run(DisplayTime());
    }

    private static void ShowRank(EventButton button, LeaderboardData? board)
    {
        if (board is null or { top: > 0 })
            button.Rank = board?.top;
        button.Tick();
    }

    private void ShowButton(EventButton button, bool isInWindow) =>
        button.Show(IsOpenEvent && isInWindow, EventGate.Of(button.Kind).IsPassed, isInWindow);

    private Routine DisplayTime()
    {
        while (true)
        {
            InitLeaderBoard();
            foreach (var button in Buttons)
                button.Tick();
            yield return Wait.Seconds(1);
        }
    }
}
