/*
 * Runs the piggy bank's button in the menu, from filling to full to broken. OnCreate leaves the
 * button hidden unless the bank is unlocked and rested; otherwise it resumes the store, paints the
 * button and starts Watch, which empties the bank when its time runs out. A click opens the
 * filling or the full panel. Buying comes back through OnBuyPiggyBank, which settles the store
 * first and then plays the hammer show.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The menu's piggy bank. It empties one that has waited a day unbought, or two hours once full.</summary>
public sealed class PiggyBankController : Component
{
    /// <summary>
    /// In seconds: with 7200 left in the cycle, ReminderDelay is 5400.
    /// </summary>
    private const int ReminderLead = 1800;
    private const float ShowSeconds = 3.5f;

    private readonly Meter progress = Kit.ProgressBar(140, 36, Tone.Gold).Docked(Anchors.Bottom, 0, 4);
    /// <summary>
    /// Read once, so the limits stay the same for as long as this component lives.
    /// </summary>
    private readonly PiggyBank tier = PiggyBankData.CurrentTier;

    public PiggyBankController()
    {
        piggyBtn = new MenuButton("piggy", PiggyPanel.PictureOf(0, tier.maxValue), Kit.Plain(""), () => OnClickPiggyBtn(), Tone.Teal);
        piggyBtn.Hidden().Face.Add(progress.Node);
    }

    /// <summary>Null outside the menu.</summary>
    public static PiggyBankController? instance => World.Find<PiggyBankController>();

    /// <summary>Seconds until the player should be told that the cycle is about to end.</summary>
    public static int ReminderDelay => PiggyStore.CycleSecondsLeft - ReminderLead;

    /// <summary>Hidden while the piggy bank is locked or rests.</summary>
    public MenuButton piggyBtn { get; }

    /// <summary>
    /// True while the shown value is at the tier's maximum. It also tells Watch which of the two
    /// clocks to follow.
    /// </summary>
    public bool CanShowPiggyFull { get; private set; }

    public void OnClickPiggyBtn(Action? callBack = null)
    {
        // Reads the store afresh, not the flag, so the panel fits the value at the time of the
        // click.
        if (PiggyStore.Value >= tier.maxValue)
            PiggyBankPanelFullController.Spawn(tier.maxValue, callBack);
        else
            PiggyBankPanelController.Spawn(PiggyStore.Value, tier.minValue, tier.maxValue);
    }

    /// <summary>Grants at once what the panel showed; the hammer that follows is only a show.</summary>
    public void OnBuyPiggyBank(int rubies)
    {
        PiggyStore.Break(rubies);
        (piggyBtn.Node.Active, CanShowPiggyFull) = (false, false);
        // Hiding the button above also ends Watch, whose loop runs only while the button is
        // active.
        Run(DelayPiggyBreak(rubies));
    }

    public void Respawn()
    {
        PiggyStore.Empty();
        Show();
    }

    protected override void OnCreate()
    {
        // The level just passed counts by itself, so the bank can appear even while IsUnlocked is
        // still false.
        var hasJustUnlocked = LevelDataController.instance.lastestPassedLevel
            is { chapter: RestaurantIds.First, id: PiggyStore.UnlockLevel };
        if (!(hasJustUnlocked || PiggyStore.IsUnlocked) || !PiggyStore.HasRested)
            return;

        PiggyStore.Resume(tier);
        piggyBtn.Node.Active = true;
        Show();
        Run(Watch());
        PushNotification.instance.SetPushNotification("piggy_end", ReminderDelay);
    }

    private void Show()
    {
        // The store may hold more than the tier allows, so the value is capped; the test for full
        // below needs it to stop exactly at the maximum.
        var currentValue = Math.Min(PiggyStore.Value, tier.maxValue);
        CanShowPiggyFull = currentValue == tier.maxValue;
        piggyBtn.Alert = currentValue >= tier.minValue;
        piggyBtn.Icon.Sprite = Icons.Named(PiggyPanel.PictureOf(currentValue, tier.maxValue));
        (progress.Node.Active, piggyBtn.Caption.Node.Active) = (!CanShowPiggyFull, CanShowPiggyFull);
        progress.Show(currentValue, tier.maxValue);
    }

    private Routine Watch()
    {
        while (piggyBtn.Node.Active)
        {
            var left = CanShowPiggyFull ? PiggyStore.FullSecondsLeft : PiggyStore.CycleSecondsLeft;
            // Exactly 0 seconds left still counts as running; the bank is emptied once the time is
            // below zero.
            if (left < 0)
                Respawn();
            else if (CanShowPiggyFull)
                piggyBtn.Caption.Text = ToolHelper.GetTextTime(left);
            // The full bank shows a running time and needs a look each second. A filling one shows
            // none here, so every two seconds will do.
            yield return Wait.Seconds(CanShowPiggyFull ? 1 : 2);
        }
    }

    private Routine DelayPiggyBreak(int rubies)
    {
        var show = new PiggyRewardPanel();
        show.Open(Node);
        // The amount appears after 2.5 seconds and the panel closes a second later, 3.5 in all.
        yield return Wait.Seconds(ShowSeconds - 1);
        show.ShowAmount(rubies);
        yield return Wait.Seconds(1);
        show.Close();
        // Looked up only now, since the menu may have gone during the show.
        if (MainMenuController.instance is { } menu)
            OfferProps.Handful("ruby", Vector2.Zero, menu.Hud.Ruby.Icon);
    }
}
