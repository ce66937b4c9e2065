using System.Globalization;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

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
    /// is marked as due in the win's own save and cleared in the save that pays it, so that neither a kill before the
    /// tap loses it nor one after the payment brings it back.
    /// </summary>
    public int Shown => Keys == End && LevelDataController.instance.PendingKey(chapter) is null && !IsBoxDue ? NextEnd : End;

    // Builds before the mark moved into the save kept it among the preferences.
    private bool IsBoxDue => !IsLast && (Data.GrantMark(DueMark(chapter)) == Write(End) || Prefs.GetInt(DueKey(chapter)) == End);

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

    /// <summary>Records the box of a step that the win just filled, for the win's own save to write.</summary>
    public static void NoteFilled(int chapter)
    {
        var steps = new LevelSteps(chapter);
        if (steps.Keys == steps.End && !steps.IsLast)
            Data.SetGrantMark(DueMark(chapter), Write(steps.End));
    }

    /// <summary>The box has been opened: called before the save that grants what is in it.</summary>
    public static void NoteOpened(int chapter)
    {
        Data.SetGrantMark(DueMark(chapter), null);
        Prefs.Delete(DueKey(chapter));
    }

    private static string DueMark(int chapter) => $"key box due {chapter}";

    private static string DueKey(int chapter) => $"key_box_due_{chapter}";

    private static string Write(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The last level that is open. From the second round on it lies past the end.</summary>
    public static int Frontier(IRestaurantProgress progress, int chapter)
    {
        var (count, next) = (progress.GetTotalLevelsPerRestaurant(chapter), progress.GetNextLevel(chapter));
        var highest = Math.Min(count, progress.GetHighestLevel(chapter));
        return highest >= next && highest >= 2 ? count + 1 : next;
    }
}
