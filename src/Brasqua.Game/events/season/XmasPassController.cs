/*
 * Runs the season's presence in the menu from start to end. Start wipes the record of an older
 * season, then AwaitStart polls the clock until the season begins and calls CheckUnlockEvent. That
 * method sets the buttons and starts AwaitEnd, which calls it once more at the end to take them
 * away. The clicks open panels under this component's node.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The season's door in the menu: it starts a new season over, shows the buttons and opens the panels.</summary>
public sealed partial class XmasPassController : Component, ISeasonPassEntry
{
    private const string FirstOpenKey = "first_open_bp";
    private const float SetUpDelay = 0.1f;

    /// <summary>
    /// The running wait for the season's end, or null when there is none.
    /// </summary>
    private RoutineHandle? countdown;

    public static XmasPassController? Instance => Singleton.Find<XmasPassController>();

    public static int EventID => Season.Current.EventID;

    /// <summary>
    /// Tests the end only, so it is also true before the season starts; HasUnlockEvent covers the
    /// start.
    /// </summary>
    public static bool isInSSEvent => WallClock.Now < SSEventDataController.EndTime;

    public static bool CanShowMiniPack => Pass.HasUnlockEvent && isInSSEvent;

    /// <summary>The pass panel, while there is one.</summary>
    public PassPanel? battlePassPanelController { get => field.IsAlive() ? field : null; set; }

    private static SSEventDataController Pass => SSEventDataController.instance;

    public void CheckPrepareEvent() => Run(AwaitStart());

    /// <summary>
    /// Before the end, a locked player sees only the padlocked button and an unlocked one the other
    /// three; after the end all four are hidden. It can be called again at any time, because the
    /// old countdown is stopped before a new one runs.
    /// </summary>
    public void CheckUnlockEvent()
    {
        var isOpen = CanShowMiniPack;
        lockXmasPassBtn.Node.Active = isInSSEvent && !isOpen;
        goBtnBattlePass.Node.Active = goBtnRestaurant.Node.Active = goBtnPack.Node.Active = isOpen;
        countdown?.Stop();
        if (isInSSEvent)
            countdown = Run(AwaitEnd());
        if (!isOpen)
            return;

        CheckBPNotification();
        goBtnPack.Icon.Moving(Motion.Wiggle);
    }

    public void CheckBPNotification() => goBtnBattlePass.Alert = Pass.CanLevelUp || Pass.HasReward;

    /// <summary>
    /// The tap clears the alert even if rewards remain; CheckBPNotification works it out afresh.
    /// </summary>
    public void OnClickXmasBtn()
    {
        goBtnBattlePass.Alert = false;
        if (Pass.HasUnlockEvent)
            OnOpenBattlePass(null);
    }

    public static void OnClickXmasOffBtn() => ItemMessagePanel.Show(Texts.Get("season_locked"));

    public void OnOpenBattlePass(Action? callBack) =>
        (battlePassPanelController = new BattlePassPanelController { callBack = callBack }).Open(Node);

    public void OnClickOpenXmasPass() => new XmasPassPanelController().Open(Node);

    /// <summary>The menu's own offers show the packs as they are laid out.</summary>
    public void OnClickPackBtn(Action? callBack = null) => new SSEnventMiniPackPanel { callBack = callBack }.Open(Node);

    /// <summary>The player's tap on the packs' button shows those that suit their spending.</summary>
    public void OnTapPackBtn() => new SSEnventMiniPackPanel().Init(Node);

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void Start()
    {
        // Must come before HasFinishEvent, which would otherwise still report the old season's end
        // and keep the new one from being set up. With a recorded Year of 3 and an EventID of 4,
        // the record starts over; with 4 and 4 it is kept.
        if (Pass.SSEventData.Year < EventID)
            StartOver(Pass.SSEventData);
        if (!Pass.HasFinishEvent())
            After(SetUpDelay, CheckPrepareEvent);
    }

    private static void StartOver(SSEventGameData record)
    {
        // Logged first, while the record still holds the old Year.
        Log.Info($"reset event data {record.Year}");
        (record.Year, record.IsEndEvent, record.BattlePassData) = (EventID, false, new());
        DataController.instance.SaveData(false);
        Prefs.SetInt(FirstOpenKey, 0);
    }

    private Routine AwaitStart()
    {
        // Waits through the start moment itself, matching HasReachedSeason, which wants a time
        // strictly after it.
        while (WallClock.Now <= SSEventDataController.StartTime)
            yield return Wait.Seconds(1);
        CheckUnlockEvent();
    }

    private Routine AwaitEnd()
    {
        while (isInSSEvent)
            yield return Wait.Seconds(1);
        // Dropped first, so that CheckUnlockEvent doesn't stop the very routine that is calling
        // it.
        countdown = null;
        CheckUnlockEvent();
    }
}
