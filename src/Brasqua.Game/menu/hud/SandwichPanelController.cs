/*
 * Opens and closes the drawer, answers its buttons and gathers their alerts into one dot on the
 * handle. Taps on the handle, the daily reward and the settings pass through AcceptTap, which
 * keeps a single time stamp for all three. DisplaySanwichNotify redraws the badges after the start
 * and at each accepted tap on the handle.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The drawer at the menu's right edge, and the badges that tell what waits in it.</summary>
public sealed partial class SandwichPanelController : Component
{
    private const float TapGap = 0.15f;
    private const float SettingsTapGap = 0.5f;

    /// <summary>
    /// Infinitely long ago, so the first tap passes whatever gap is asked.
    /// </summary>
    private float clickTimeStamp = float.NegativeInfinity;

    public bool isSandwichOpen { get; private set; }

    public bool IsDailyRewardDue => CanClaimDailyReward && HasDailyReward;

    private static bool CanClaimDailyReward => DailyRewardController.CanClaimReward();

    private static bool HasDailyReward => DataController.instance.GetLevelState(1, 12) > 0;

    public void DisplaySanwichNotify()
    {
        dailyRewardBtn.Node.Active = HasDailyReward;
        dailyRewardBtn.Alert = IsDailyRewardDue;
        achievementBtn.Alert = AchivementController.Instance.CheckAchivementNotification();
        settingBtn.Alert = DataController.instance.CheckVersion();
        // A hidden entry's alert doesn't count; one on a button that a feature has added to
        // Entries does.
        sandwichNoti.Active = Entries.Node.InChildren<MenuButton>().Any(entry => entry.Node.Active && entry.Alert);
    }

    public void DisplayDailyNoti() => dailyRewardBtn.Alert = CanClaimDailyReward;

    public void OnHideAchivementNotification(bool active)
    {
        achievementBtn.Alert = active;
        DisplaySanwichNotify();
    }

    public void OnClickSandwichBtn()
    {
        if (!AcceptTap(TapGap))
            return;

        isSandwichOpen = !isSandwichOpen;
        // The tray is active while it closes too, so that its Disappear clip can be seen; only its
        // taps are cut off.
        tray.Active = true;
        tray.Interactive = isSandwichOpen;
        DisplaySanwichNotify();
        // The suffix tells whether the daily reward entry shows: Appear_0 with it, Appear_1
        // without.
        anim.Play((isSandwichOpen ? "Appear" : "Disappear") + (HasDailyReward ? "_0" : "_1"));
        animOther.Play(isSandwichOpen ? "Hide" : "Appear");
    }

    public void OnClickDailyRewardBtn(Action? onClosed = null)
    {
        if (AcceptTap(TapGap))
            new DailyRewardController(onClosed).Open();
    }

    public void OnClickSettingBtn()
    {
        if (AcceptTap(SettingsTapGap))
            openSettings();
    }

    // Not at its start: the menu's own start gives the star that may bring a badge.
    protected override void Start() => After(0, DisplaySanwichNotify);

    private bool AcceptTap(float gap)
    {
        // A refused tap leaves the stamp alone. After one accepted at 10.0, a tap at 10.3 fails
        // for the settings (0.3 < 0.5) but passes for the handle.
        if (Time.Now - clickTimeStamp < gap)
            return false;

        clickTimeStamp = Time.Now;
        return true;
    }
}
