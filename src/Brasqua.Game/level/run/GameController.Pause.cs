using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

// The pause button, the back key and the minimised window.
public sealed partial class GameController : IBackHandler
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

    protected override void OnApplicationPause(bool paused)
    {
        if (Time.Scale != 0 && !IsShowAds && !isClosing && !ResourceController.instance.lockUIGameplayTUT)
            pausePanel.Init(canShowAds: false);
    }
}
