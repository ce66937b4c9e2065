using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>The steps of the backend's tutorial funnel that the first wins stand for.</summary>
public static class WinFunnel
{
    /// <summary>By restaurant, then by level.</summary>
    private static readonly IReadOnlyList<IReadOnlyList<int>> Priorities =
    [
        [4, 8, 11, 13, 15, 17, 21, 24, 26, 30, 32, 35, 37, 39, 41],
        [46, 48, 50, 52, 57, 59],
    ];

    public static (int Priority, string Key)? StepOf(LevelData level) =>
        Priorities.ElementAtOrDefault(level.chapter - 1)?.ElementAtOrDefault(level.id - 1) is > 0 and var priority
            ? (priority, $"lv{level.chapter}_{level.id}_1_completed")
            : null;
}
