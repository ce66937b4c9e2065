using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>
/// The pause screen, and the confirmation that shows card by card what giving up would cost. The confirmation also
/// follows a declined rescue offer; keeping on then brings the offer back.
/// </summary>
public sealed partial class PausePanelController(BuyBoostController boosters) : UIView
{
    /// <summary>Tells the menu that the last level was left by giving up.</summary>
    public const string QuitKey = "on_click_quit";
    private const float InterstitialDelay = 1;

    /// <summary>"Give up" appears where "Exit" was, and the second half of a double click must not cost the level.</summary>
    private const float DoubleClickTime = 0.35f;

    /// <summary>The cards that the player has yet to see before leaving.</summary>
    private Queue<Func<Node>> losses = [];
    private RoutineHandle? interstitial;
    private float cardShownAt;
    private bool isLose;
    private bool isLeaving;

    protected override UIType Kind => UIType.PauseGamePanel;

    private static GameController Game => GameController.instance!;

    public void Init(bool canShowAds)
    {
        OpenAt(pausePanel);
        Time.Scale = 0;
        if (canShowAds)
            interstitial = AfterReal(InterstitialDelay, ShowInterstitial);
    }

    public void InitLose()
    {
        OpenAt(quitPanel);
        isLose = true;
        OnClickQuit();
    }

    public override void OnHide() => OnClickContinue();

    public void OnClickContinue()
    {
        if (!IsOpen || isLeaving)
            return;

        interstitial?.Stop();
        if (isLose)
        {
            isLose = false;
            Hide();
            Game.OnEventKeepPlay();
            return;
        }

        boosters.OnContinue();
        Hide(then: () =>
        {
            Game.Resume();
            boosters.DisplayActiveIcon();
        });
    }

    public void OnClickExit()
    {
        SwitchTo(quitPanel);
        if (Game.Rules.Chapter is not (RestaurantIds.Barbecue or RestaurantIds.Seasonal))
            OnClickQuit();
    }

    public void OnClickKeepPlay() => SwitchTo(pausePanel);

    /// <summary>Shows the next card, or leaves the level after the last.</summary>
    public void OnClickQuit()
    {
        if (losses.TryDequeue(out var card))
        {
            cardShownAt = Time.RealNow;
            ShowCard(card());
        }
        else if (!isLeaving)
        {
            LeaveLevel();
        }
    }

    private void GiveUp()
    {
        if (Time.RealNow - cardShownAt > DoubleClickTime)
            OnClickQuit();
    }

    private void KeepPlaying()
    {
        if (isLose)
            OnClickContinue();
        else
            OnClickKeepPlay();
    }

    private void ShowInterstitial() => Services.Get<ILevelShop>().TakeBreak(Game.Rules.Chapter, Game.Rules.Id, AdBreak.Pause);

    private void OpenAt(Node screen)
    {
        losses = new(LossCards.For(Game));
        ResetCards();
        SwitchTo(screen);
        Open();
    }

    private void SwitchTo(Node screen)
    {
        interstitial?.Stop();
        (pausePanel.Active, quitPanel.Active) = (screen == pausePanel, screen == quitPanel);
    }

    private void LeaveLevel()
    {
        (isLeaving, Node.Interactive, Time.Scale) = (true, false, 1);
        LevelDataController.instance.ConsumeItems();
        LevelReports.Quit(Game.Rules);
        Prefs.SetInt(QuitKey, 1);
        LevelScene.LeaveToMenu();
    }
}
