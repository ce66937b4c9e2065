using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Where the player stands in a restaurant's steps, each of which ends in a key box.</summary>
public sealed class LevelSteps
{
    private readonly int chapter;

    public LevelSteps(int chapter)
    {
        this.chapter = chapter;
        var ends = Data.GetLevelProgressUnlock(chapter);
        var highest = Data.GetHighestLevel(chapter);
        End = ends.FirstOrDefault(end => end >= highest, ends[^1]);
        NextEnd = ends.FirstOrDefault(end => end > End, End);
        Keys = Enumerable.Range(1, End).Count(level => Data.HasKey(chapter, level));
    }

    /// <summary>The last level of the step that has been played in.</summary>
    public int End { get; }

    public int NextEnd { get; }

    /// <summary>The keys among the levels up to <see cref="End"/>.</summary>
    public int Keys { get; }

    public bool IsLast => NextEnd == End;

    /// <summary>
    /// The last level on the map. A full step stays for the win that filled it until its box is opened, once; the box
    /// is recorded as due with that win, so that neither a kill nor a close before the tap loses it.
    /// </summary>
    public int Shown => Keys == End && LevelDataController.instance.PendingKey(chapter) is null && !IsBoxDue ? NextEnd : End;

    private bool IsBoxDue => !IsLast && Prefs.GetInt(DueKey(chapter)) == End;

    public bool HasBox => Keys != Shown || !Data.HasRestaurantRewarded(chapter);

    /// <summary>The next level, or the first that still holds its key when the next lies beyond the map.</summary>
    public int Focus
    {
        get
        {
            var keyLevel = Data.GetFocusKeyLevel(chapter);
            var furthest = Math.Max(Data.GetNextLevel(chapter), keyLevel);
            return Math.Min(furthest > Shown ? keyLevel : furthest, Shown);
        }
    }

    private static DataController Data => DataController.instance;

    /// <summary>Records the box of a step that the win just filled; it is saved in the frame of the win's own write.</summary>
    public static void NoteFilled(int chapter)
    {
        var steps = new LevelSteps(chapter);
        if (steps.Keys == steps.End && !steps.IsLast)
            Prefs.SetInt(DueKey(chapter), steps.End);
    }

    /// <summary>The box has been opened: called in the frame that grants what is in it.</summary>
    public static void NoteOpened(int chapter) => Prefs.Delete(DueKey(chapter));

    private static string DueKey(int chapter) => $"key_box_due_{chapter}";

    /// <summary>The last level that is open. From the second round on it lies past the end.</summary>
    public static int Frontier(IRestaurantProgress progress, int chapter)
    {
        var (count, next) = (progress.GetTotalLevelsPerRestaurant(chapter), progress.GetNextLevel(chapter));
        var highest = Math.Min(count, progress.GetHighestLevel(chapter));
        return highest >= next && highest >= 2 ? count + 1 : next;
    }
}
