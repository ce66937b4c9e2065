namespace Brasqua.Game.Menu;

public sealed partial class MainMenuController
{
    private const float SeasonRewardTime = 1;

    private void AddEventGuests()
    {
        var festival = new SSEventController();
        Node.Add(festival.Node);
        Hud.Left.Add(festival.goBtnBlack);
        Hud.Left.Add(SSEventPackPanelController.Button());
    }

    /// <summary>Collects an event level's points, and reopens the map that it was started from.</summary>
    private Routine ReturnToEventRestaurant()
    {
        var chapter = EventDataController.instance.currentChapter;
        if (chapter <= 0 || Levels.currentLevel?.chapter != chapter)
            yield break;

        if (win is { IsEvent: true })
            ShowSSEventReward();

        if (Levels.IsWinSSEventLevel)
        {
            Levels.IsWinSSEventLevel = false;
            BlockInput(SeasonRewardTime);
            yield return Wait.RealSeconds(SeasonRewardTime);
        }

        EventLevelSelectorController.Spawn(chapter, EventHub.Node);
    }
}
