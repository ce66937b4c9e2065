/*
 * Invites the player to earn a first ranking score, with an info page on request and a button that
 * leads to the latest restaurant.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Events;

/// <summary>Stands in for the season's leaderboard until the player has a score.</summary>
public sealed partial class SSLeaderBoardIntro : UIView
{
    protected override UIType Kind => UIType.EventDetailPanel;

    public void Init(bool showInfo)
    {
        Open();
        // Comes after Open because Build is what creates the info page.
        if (showInfo)
            OnClickInfo(true);
    }

    public void OnClickInfo(bool active) => inforPanel.SetShown(active);

    public void OnClickGo()
    {
        // Without a menu there is nowhere to go, so the panel stays open.
        if (MainMenuController.instance is not { } menu)
            return;

        Close();
        menu.OpenLastestRestaurant();
    }

    public void OnClose() => Close();

    public override void OnHide() => OnClose();
}
