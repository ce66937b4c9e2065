using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>A run of an event restaurant's levels that ends in a key box.</summary>
/// <param name="Step">Counts the restaurant's blocks from 0.</param>
public readonly record struct EventBlock(int Chapter, int Step, int First, int Last)
{
    public int Count => Last - First + 1;

    public IEnumerable<int> Levels => Enumerable.Range(First, Count);

    private static EventDataController Events => EventDataController.instance;

    /// <summary>A level before the first or after the last belongs to the nearest block.</summary>
    public static EventBlock Holding(int chapter, int level)
    {
        var ends = Events.GetLevelProgressUnlock(chapter);
        var step = Math.Min(ends.Count(end => end < level), ends.Length - 1);
        return new(chapter, step, step == 0 ? 1 : ends[step - 1] + 1, ends[step]);
    }

    /// <summary>The block of the first level that has not been won.</summary>
    public static EventBlock InPlay(int chapter) => Holding(chapter, Events.GetHighestLevel(chapter) + 1);

    /// <summary>The last block on the map. It is the opening of a box that unfolds the next.</summary>
    public static EventBlock Unfolded(int chapter)
    {
        var highest = Events.GetHighestLevel(chapter);
        var block = Holding(chapter, highest);
        return Events.HasRestaurantRewarded(chapter, highest) ? Holding(chapter, block.Last + 1) : block;
    }

    /// <summary>The keys won in this block and all before it.</summary>
    public int CountKeys()
    {
        var chapter = Chapter;
        return Enumerable.Range(1, Last).Count(level =>
            Events.GetLevelState(chapter, level) >= LevelDataController.instance.GetEventLevelData(chapter, level).key);
    }
}
