namespace Brasqua.Game.Core;

/// <summary>
/// Finds a level's first entry without a search: key totals ask for every level of the game, and often.
/// </summary>
internal sealed class LevelIndex
{
    private readonly Dictionary<(int, int), LevelState> entries = [];
    private List<LevelState>? indexed;
    private int count;

    public LevelState? Find(List<LevelState> states, int chapter, int levelId)
    {
        // The list is a public field of the save: it grows at its end, or is cleared or replaced as a whole.
        if (states != indexed || states.Count < count)
        {
            entries.Clear();
            (indexed, count) = (states, 0);
        }

        for (; count < states.Count; count++)
            entries.TryAdd((states[count].chapterId, states[count].id), states[count]);

        return entries.GetValueOrDefault((chapter, levelId));
    }
}
