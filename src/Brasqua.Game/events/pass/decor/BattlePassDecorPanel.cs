/*
 * Turns candies into pass experience and levels, and shows the result on the bar, the buttons and
 * the pony. A tap on either decorate button starts a routine that sets the lock, spends candies,
 * lets them fly and then climbs one level or several. Each routine ends in HandleData, which lifts
 * the lock and redraws everything from the pass data. OnEnable calls it too, so the tab opens
 * unlocked and up to date.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The tab where candies become pass experience, and the pony earns its armour.</summary>
public sealed partial class BattlePassDecorPanel(BattlePassPanelController battlePassPanelController) : Component
{
    /// <summary>
    /// Covers the bar's whole level-up at speed 1: 0.3 to fill, 0.1 for the medal to swell and 0.1
    /// to shrink. With a shorter wait, the redraw that follows would cut into it.
    /// </summary>
    private const float SettleSeconds = 0.5f;
    /// <summary>
    /// The same level-up at QuickClimbSpeed: 0.5 times 0.7. Change the two together.
    /// </summary>
    private const float QuickClimbSeconds = 0.35f;
    private const float QuickClimbSpeed = 0.7f;

    /// <summary>Candies are flying, or a level-up is playing.</summary>
    public bool IsBusy => lockUI.Active;

    private static SSEventDataController Pass => SSEventDataController.instance;

    private static int CandiesPerTap => DecorCosts.Shipped.candiesPerTap;

    public void HandleData()
    {
        lockUI.Active = false;
        ShowButtons();
        ShowProgress();
        battlePassPanelController.CheckNotification();
    }

    public void OnClickDecor()
    {
        if (Pass.IsAtMaxLevel || IsBusy)
            return;

        if (Pass.CurrentBpPoint < CandiesPerTap)
            ShowShortage();
        else
            Run(Decorate());
        // A level gained later in the routine is saved by the pony's OnLevelUp.
        DataController.instance.SaveData(false);
    }

    public void OnClickQuickDecor()
    {
        if (Pass.IsAtMaxLevel || IsBusy)
            return;

        // One candy is enough here, since this button spends whatever there is.
        if (Pass.CurrentBpPoint == 0)
            ShowShortage();
        else
            Run(DecorateWithAll());
    }

    public void OnClickPlay() => battlePassPanelController.OnClickPlay();

    public void OnClickChristmasTree() => greetings.Show();

    protected override void OnEnable()
    {
        // The notice may still be up from when the tab was last hidden, and ShowShortage does
        // nothing while it is.
        dontHaveEnoughCandyNoti.Active = false;
        HandleData();
    }

    private Routine Decorate()
    {
        lockUI.Active = true;
        // Spent before the flight, so the count on the button drops as the candies set off.
        Pass.SpendCandies(CandiesPerTap);
        ShowButtons();
        yield return Wait.For(candies.Fly(CandiesPerTap, decorBtn, candyIconTrans));
        yield return Wait.For(ClimbOnce());
    }

    private Routine DecorateWithAll()
    {
        lockUI.Active = true;
        yield return Wait.For(candies.Fly(Pass.CurrentBpPoint, quickDecorbtn, candyIconTrans));
        // Spent only after the flight, unlike in Decorate. The lock keeps another tap from
        // spending any in between.
        Pass.SpendCandies(Pass.CurrentBpPoint);
        ShowButtons();
        // One level below the top, adding 2 would go past the last level, so the lookup is capped.
        var levelAfterNext = Math.Min(Pass.CurrentBpLevel + 2, SSEventDataController.BP_MAX_LEVEL);
        // True if what is left after the next level also pays for the one after it. At level 3
        // with 130 experience and a NextExp of 50, 80 are left; if level 5 asks for 60, the quick
        // climb runs.
        var climbsSeveral = Pass.CurrentBpExp - Pass.NextExp >= SSEventDataController.GetBattlePassElementData(levelAfterNext).Exp;
        yield return Wait.For(climbsSeveral ? ClimbAll() : ClimbOnce());
        DataController.instance.SaveData(false);
    }

    private Routine ClimbOnce()
    {
        // Without a level-up the bar just glides to the new experience. After one, HandleData
        // shows the remainder once the wait is over.
        if (!TryClimb(speed: 1))
            ShowProgress();
        yield return Wait.Seconds(SettleSeconds);
        HandleData();
    }

    private Routine ClimbAll()
    {
        while (TryClimb(QuickClimbSpeed))
            yield return Wait.RealSeconds(QuickClimbSeconds);
        ShowProgress();
        yield return Wait.RealSeconds(QuickClimbSeconds);
        HandleData();
    }

    private bool TryClimb(float speed)
    {
        // Read before TryLevelUp moves the pass on, because the bar has to fill for the level
        // being left. Passing the cost as both numbers makes it exactly full, which is what starts
        // the medal's count.
        var (level, cost) = (Pass.CurrentBpLevel, Pass.NextExp);
        if (!Pass.TryLevelUp())
            return false;

        battlePassProgress.HandleData(level, cost, cost, speed);
        // Reads the new level to choose the piece to send, so it must come after TryLevelUp.
        horseDecor.OnLevelUp();
        return true;
    }

    private void ShowProgress()
    {
        // The bar takes being exactly full for a level-up, and this one is yet to be made.
        if (Pass.CanLevelUp)
            battlePassProgress.Show(Pass.CurrentBpLevel, Pass.CurrentBpExp, Pass.NextExp);
        else
            battlePassProgress.HandleData(Pass.CurrentBpLevel, Pass.CurrentBpExp, Pass.NextExp, speed: 1);
    }

    private void ShowButtons()
    {
        quickDecorCandyTxt.Text = $"x{Pass.CurrentBpPoint}";
        // Grey is only a colour: the button still takes a tap, which brings the shortage notice
        // or, at the top level, nothing.
        decorBtn.Tone = Affording(CandiesPerTap);
        quickDecorbtn.Tone = Affording(1);

        static Tone Affording(int price) => !Pass.IsAtMaxLevel && Pass.CurrentBpPoint >= price ? Tone.Green : Tone.Grey;
    }

    private void ShowShortage()
    {
        // Further taps neither restart the notice nor add a second timer that would hide it.
        if (dontHaveEnoughCandyNoti.Active)
            return;

        dontHaveEnoughCandyNoti.Active = true;
        dontHaveEnoughCandyNoti.Moving(Motion.Refuse);
        Sfx.Play("ui/error");
        After(1, () => dontHaveEnoughCandyNoti.Active = false);
    }
}
