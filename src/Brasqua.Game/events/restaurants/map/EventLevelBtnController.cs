/*
 * Stands for one level on the map's shelves. A tap loads that level's data and then tells the map,
 * whose play button starts whichever level is loaded.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>A level of an event restaurant. It wears its key once it has been won.</summary>
public sealed class EventLevelBtnController(EventLevelSelectorController levelSelector, int chapter, int index)
    : CakeButton(chapter, index, LevelSteps.Frontier(EventDataController.instance, chapter))
{
    private const float SettlingTime = 0.1f;

    protected override void OnCreate() => key.Active = EventDataController.instance.GetLevelState(chapter, index) > 0;

    /// <summary>
    /// Only the button at the map's focus selects itself, so a level becomes current without a tap.
    /// </summary>
    protected override void Start() => AfterReal(SettlingTime, () =>
    {
        if (index == levelSelector.GetFocusLevelIndex())
            OnSelectLevel();
    });

    protected override void Select()
    {
        LevelDataController.instance.LoadLevel(chapter, index);
        levelSelector.OnSelectLevel(this);
    }
}
