/*
 * Brings the gift festival into the menu and leads the player back to the event map after an event
 * level. AddEventGuests must run first, since GreetWithFestival points at the buttons that it
 * creates. ReturnToEventRestaurant is a routine, so that a season reward can play out before the
 * map covers it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

public sealed partial class MainMenuController
{
    private const float SeasonRewardTime = 1;

    private readonly SSEventController festival = new();
    private MenuButton festivalPacks = null!;

    private void AddEventGuests()
    {
        Node.Add(festival.Node);
        Hud.Left.Add(festival.goBtnBlack);
        festivalPacks = Hud.Left.Add(SSEventPackPanelController.Button());
    }

    /// <summary>The gift festival's intro, whose closing shows the player where its buttons are.</summary>
    private void GreetWithFestival(Action next)
    {
        List<(string, Node)> buttons = [("events/gifts/whole_season", festival.goBtnBlack.Node)];
        // An inactive pack button is left out, so the intro doesn't point at something the player
        // can't see.
        if (festivalPacks.Node.Active)
            buttons.Add(("events/gifts/heart_box", festivalPacks.Node));
        new ValentineIntroPanelController(buttons) { callBack = next }.Open(Node);
    }

    /// <summary>Collects an event level's points, and reopens the map that it was started from.</summary>
    private Routine ReturnToEventRestaurant()
    {
        var chapter = EventDataController.instance.currentChapter;
        // Goes on only if the last level belongs to the event's current chapter; a chapter of 0 or
        // less, or no level at all, ends the routine here.
        if (chapter <= 0 || Levels.currentLevel?.chapter != chapter)
            yield break;

        if (win is { IsEvent: true })
            ShowSSEventReward();

        if (Levels.IsWinSSEventLevel)
        {
            // Cleared before the wait, so a later return to the menu doesn't pause for the same
            // win again. Input is blocked for as long as the routine waits, which keeps taps from
            // opening something else first.
            Levels.IsWinSSEventLevel = false;
            BlockInput(SeasonRewardTime);
            yield return Wait.RealSeconds(SeasonRewardTime);
        }

        EventLevelSelectorController.Spawn(chapter, EventHub.Node);
    }
}
