/*
 * Keeps one row for each level and refills the rows in place. Init adds the rows that are missing,
 * fills them all and has the subclass bring the current level into view through ShowLevel.
 * HandleData only refills, leaving the scroll position alone, and does nothing until Init has made
 * rows.
 */
namespace Brasqua.Game.Events;

/// <summary>A scrolling list of the pass's levels. Its rows are made once.</summary>
public abstract class PassList(Axis axis) : Component
{
    private readonly List<BpElementController> elementList = [];

    protected Node Rows { get; } = new Node("tiers").With(new LineLayout(axis));

    public void Init(BattlePassElementData[] bpLevelDatas, int currentBpLevel)
    {
        var isFirst = elementList.Count == 0;
        while (elementList.Count < bpLevelDatas.Length)
        {
            elementList.Add(new(axis));
            Rows.Add(elementList[^1].Node);
        }

        HandleData(bpLevelDatas, currentBpLevel);
        // The new rows need their places before ShowLevel scrolls among them for the first time.
        if (isFirst)
            World.RefreshLayout();
        ShowLevel(currentBpLevel, isFirst);
    }

    public void HandleData(BattlePassElementData[] bpLevelDatas, int currentBpLevel)
    {
        // Goes by the rows already made, so the table must not be shorter than the one they were
        // made from.
        for (var index = 0; index < elementList.Count; index++)
            UpdateElement(bpLevelDatas, currentBpLevel, index);
    }

    public void UpdateElement(BattlePassElementData[] bpLevelDatas, int currentBpLevel, int index)
    {
        var row = bpLevelDatas[index];
        // The line is drawn after the current level only, and not after the top level, where no
        // further level follows.
        elementList[index].InItBpElement(row, row.Level == currentBpLevel && row.Level != SSEventDataController.BP_MAX_LEVEL);
    }

    /// <summary>The scroll offset that leaves one row in view before the row of that index.</summary>
    protected static float DistanceTo(int index) => Math.Max(0, index - 1) * BpElementController.Pitch;

    protected abstract void ShowLevel(int level, bool isFirst);
}
