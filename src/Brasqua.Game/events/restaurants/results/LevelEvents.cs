/*
 * Lets level code use the live events through ILevelEvents without knowing their panels. WinPanel
 * and SeasonLosePanel create panels typed as their base classes, and OpenWin and OpenSeasonLoss
 * later find the event's own type again to call its Init.
 */
using Brasqua.Game.Level;

namespace Brasqua.Game.Events;

/// <summary>The live events as a level asks for them.</summary>
public sealed class LevelEvents : ILevelEvents
{
    private static SSEventDataController Season => SSEventDataController.instance;

    public bool EarnsCandies => Season.CanClaimExp;

    public bool IsInSeason => Season.IsInSSEvent();

    public string MedalIcon => MCThemeBtn.Current.PointIcon;

    public WinPanelController WinPanel() => new EventWinPanelController();

    public LosePanelController SeasonLosePanel() => new EventLosePanel();

    /// <summary>
    /// Takes only a panel that came from WinPanel; another kind fails the cast and throws.
    /// </summary>
    public void OpenWin(WinPanelController panel) => ((EventWinPanelController)panel).Init();

    /// <summary>
    /// False means the panel isn't the season's and was left untouched.
    /// </summary>
    public bool OpenSeasonLoss(LosePanelController panel, bool force)
    {
        if (panel is not EventLosePanel season)
            return false;

        season.Init(force);
        return true;
    }

    public void AddCandies(int candies) => Season.CurrentBpPoint += candies;

    public Node LossProgress(GameController game, float width) => EventLossProgressPanel.Of(game, width);

    public void OpenGiftBox(Node parent, Action onPutBack) => new GiftBoxWinPanelController(onPutBack).Open(parent);

    public void OpenSeasonGiftBox(Node parent, Action onPutBack) => new SSEventGiftBoxWinPanelController(onPutBack).Open(parent);
}
