/*
 * Looks up and changes the upgrade and star entries of a save record, whose lists a subclass
 * supplies in pairs through the three abstract properties. Look-ups search the first list and turn
 * to the second only when the first has no match; the second may be null. Machine and ingredient
 * getters answer for a missing entry with level 1, stamp 0 and not upgrading, and add nothing,
 * whereas a level without an entry gets one even when only read. Setters change an entry in place,
 * or add one to the first list.
 */
namespace Brasqua.Game.Core;

/// <summary>The look-ups and setters that the main record and the event record share.</summary>
public abstract class KitchenRecord
{
    public int GetMachineState(int machineId) => FindMachine(machineId)?.level ?? 1;

    public int GetMachineTimeStamp(int machineId) => FindMachine(machineId)?.timeStamp ?? 0;

    public bool IsMachineUpgrading(int machineId) => FindMachine(machineId)?.isUpgrading ?? false;

    public int GetIngredientLevel(int ingredientId) => FindIngredient(ingredientId)?.level ?? 1;

    public int GetIngredientTimeStamp(int ingredientId) => FindIngredient(ingredientId)?.timeStamp ?? 0;

    public bool IsIngredientUpgrading(int ingredientId) => FindIngredient(ingredientId)?.isUpgrading ?? false;

    /// <summary>The level's stars. A level without an entry gets one.</summary>
    public int GetLevelState(int chapter, int levelId) => (FindLevel(chapter, levelId) ?? AddLevel(chapter, levelId)).level;

    /// <summary>
    /// Sets the stars as given, up to LevelData.MaxStars, so a lower value replaces a higher one.
    /// </summary>
    public void SetLevelState(int chapter, int levelId, int value)
    {
        var state = Last(LevelLists, entry => entry.chapterId == chapter && entry.id == levelId);
        if (state == null)
            Log.Warning("Cant find this level state. Init a new one");

        (state ?? AddLevel(chapter, levelId)).Level = value;
    }

    /// <summary>
    /// Goes through Set for an entry that exists, which caps the level at UpgradeData.MaxLevel and
    /// turns a negative stamp into 0.
    /// </summary>
    public void SetMachineState(int machineId, int level, int timeStamp, bool isUpgrading)
    {
        if (Last(MachineLists, entry => entry.id == machineId) is { } state)
        {
            state.Set(level, timeStamp, isUpgrading);
            return;
        }

        Log.Error("Cant find this machine, init a new one");
        MachineLists.First.Add(NewMachine(machineId, level, timeStamp, isUpgrading));
    }

    public void SetIngredientState(int ingredientId, int level, int timeStamp, bool isUpgrading)
    {
        if (Last(IngredientLists, entry => entry.id == ingredientId) is { } state)
        {
            state.Set(level, timeStamp, isUpgrading);
            return;
        }

        Log.Warning("Cant find this ingredient. init a new one");
        IngredientLists.First.Add(
            new() { id = ingredientId, level = level, timeStamp = timeStamp, isUpgrading = isUpgrading });
    }

    // The first list of each pair is searched first and takes the new entries.
    private protected abstract (List<MachineState> First, List<MachineState>? Second) MachineLists { get; }
    private protected abstract (List<IngredientState> First, List<IngredientState>? Second) IngredientLists { get; }
    private protected abstract (List<LevelState> First, List<LevelState>? Second) LevelLists { get; }

    /// <summary>
    /// Makes the entry that SetMachineState adds for an unknown machine; a subclass can override it
    /// to build that entry differently.
    /// </summary>
    private protected virtual MachineState NewMachine(int machineId, int level, int timeStamp, bool isUpgrading) =>
        new() { id = machineId, level = level, timeStamp = timeStamp, isUpgrading = isUpgrading };

    /// <summary>
    /// One index per list: a LevelIndex rebuilds itself whenever it is handed another list, so a
    /// shared one would start over each time a look-up went on from the first list to the second.
    /// </summary>
    private readonly LevelIndex firstLevels = new();
    private readonly LevelIndex secondLevels = new();

    private MachineState? FindMachine(int id) => Find(MachineLists.First, id) ?? Find(MachineLists.Second, id);

    private IngredientState? FindIngredient(int id) =>
        Find(IngredientLists.First, id) ?? Find(IngredientLists.Second, id);

    private LevelState? FindLevel(int chapter, int levelId) =>
        firstLevels.Find(LevelLists.First, chapter, levelId)
        ?? (LevelLists.Second is { } second ? secondLevels.Find(second, chapter, levelId) : null);

    /// <summary>
    /// Appends at the end, where LevelIndex picks up new entries at its next look-up without a
    /// rebuild.
    /// </summary>
    private LevelState AddLevel(int chapter, int levelId)
    {
        var state = new LevelState { chapterId = chapter, id = levelId };
        LevelLists.First.Add(state);
        return state;
    }

    // Machines ask while they cook, so this must not allocate.
    private static T? Find<T>(List<T>? states, int id)
        where T : UpgradeState
    {
        // For a null list the count is null and the comparison false, so the loop is skipped and
        // the answer is null.
        for (var i = 0; i < states?.Count; i++)
        {
            if (states[i].id == id)
                return states[i];
        }

        return null;
    }

    /// <summary>
    /// Searches each list from its end. It takes a predicate, which costs an allocation where that
    /// captures an id, so the look-ups made during cooking use Find instead.
    /// </summary>
    private static T? Last<T>((List<T> First, List<T>? Second) lists, Predicate<T> matches)
        where T : class => lists.First.FindLast(matches) ?? lists.Second?.FindLast(matches);
}
