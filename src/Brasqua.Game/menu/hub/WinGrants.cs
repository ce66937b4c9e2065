using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>The menu's side of a stored win: the events' points, the key box that the win filled, the achievements.</summary>
public sealed class WinGrants : IWinGrants
{
    public void GrantEventWin() => EventPoints.GrantWorldCuisine();

    public void StarsRaised(LevelData level, bool earnedKey)
    {
        if (earnedKey)
            LevelSteps.NoteFilled(level.chapter);
        AchivementController.Instance.CheckAchivementWinAllChapter(level.chapter);
    }

    public void GrantEventPoints() => EventPoints.GrantAll();
}
