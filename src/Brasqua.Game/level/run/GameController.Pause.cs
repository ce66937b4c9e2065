using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

// The pause button, the back key, and the minimised or closed window.
public sealed partial class GameController : IBackHandler, ICloseGuard
{
    /// <summary>A panel that may show an advert has been up, so losing the window no longer means a pause.</summary>
    public bool IsShowAds { get; set; }

    public required PausePanelController pausePanel { get; init; }

    public required BuyBoostController Boosters { get; init; }

    /// <summary>Once the shop closes, the level is as good as decided: pausing then would only let a win be given up.</summary>
    public void OnClickPause()
    {
        if (!isClosing)
            pausePanel.Init(canShowAds: true);
    }

    /// <summary>Lets time run again, unless the panel that has just closed lay over another that stops it.</summary>
    public void Resume() => Time.Scale = waiting || Boosters.IsOpen || pausePanel.IsOpen ? 0 : 1;

    public void OnHidePanel() => UIController.instance.GoBack(BackRules.Level, OnClickPause);

    bool IBackHandler.HandleBack()
    {
        OnHidePanel();
        return true;
    }

    /// <summary>
    /// Closing the window in a level in play asks as the pause panel's own close does, and stops the clock while it
    /// asks; a second close, or one once the level is decided, closes.
    /// </summary>
    bool ICloseGuard.HoldsClose()
    {
        if (isGameWin is not null || isClosing || World.Find<QuitPanelController>() is { IsOpen: true })
            return false;

        Time.Scale = 0;
        new QuitPanelController().OnShow();
        return true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (Time.Scale != 0 && !IsShowAds && !isClosing && !ResourceController.instance.lockUIGameplayTUT)
            pausePanel.Init(canShowAds: false);
    }
}
