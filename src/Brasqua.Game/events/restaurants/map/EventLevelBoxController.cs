/*
 * Decides what a tap on the box does, from key and level counts that are fixed when the map lays
 * itself out. A full box opens once: the view plays its opening, the map waits under a lock, then
 * hands over the reward and lays out the next block. An unfilled box shows a tooltip in the
 * seasonal restaurant and the intro panel elsewhere.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The key box that ends an event map. Until it is full, a tap shows what there is to win.</summary>
public sealed class EventLevelBoxController : Component
{
    private const float OpeningTime = 0.8f;

    private readonly EventLevelSelectorController levelSelector;
    private readonly KeyBoxView view;
    private readonly int chapter;
    private readonly bool isFull;
    private readonly bool isFinal;
    private bool hasClickOpenBox;

    public EventLevelBoxController(EventLevelSelectorController levelSelector, int totalKeys, int totalLevels)
    {
        (this.levelSelector, chapter, isFull) = (levelSelector, levelSelector.eventResId, totalKeys >= totalLevels);
        // True when the block shown ends at the restaurant's last level, so that filling this box
        // completes the restaurant.
        isFinal = totalLevels == EventDataController.instance.GetTotalLevelsPerRestaurant(chapter);
        view = new(isFinal, OnClickBox);
        view.Node.With(this);
        view.Show(totalKeys, totalLevels);
    }

    public void OnClickBox()
    {
        if (isFull)
            OpenOnce();
        else if (chapter == RestaurantIds.Seasonal)
            EventRewardTooltipController.ShowNextGift(chapter, Node);
        else
            EventRewardIntroController.Spawn(chapter, null, EventRewardIntroController.Continue, null);
    }

    private void OpenOnce()
    {
        if (hasClickOpenBox)
            return;

        // Set before the wait, so a second tap cannot queue the reward again.
        hasClickOpenBox = true;
        view.Open();
        levelSelector.Undisturbed(OpeningTime, () =>
        {
            levelSelector.OnClickOpenLevelBox();
            if (isFinal && chapter != RestaurantIds.Seasonal)
                FirebaseServiceController.instance.TrackingEvent(chapter, "complete.user");
        });
    }
}
