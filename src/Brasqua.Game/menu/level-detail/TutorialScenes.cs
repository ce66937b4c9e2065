using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The levels that are played in a teaching scene until they have been won.</summary>
public static class TutorialScenes
{
    private const int FreeItems = 3;

    /// <summary>By restaurant. The second of restaurant 7 is played in "Restaurant7_2".</summary>
    private static readonly Dictionary<int, int[]> Lessons = new()
    {
        [1] = [1, 2, 10],
        [2] = [1, 5, 25],
        [3] = [1, 8, 30],
        [4] = [1, 5],
        [5] = [1, 8],
        [6] = [1],
        [7] = [1, 5, 15],
        [8] = [1, 3, 10, 18],
        [9] = [1, 5, 11],
        [10] = [1, 3, 9],
        [11] = [1, 3],
        [12] = [1, 5, 18],
        [13] = [1],
        [14] = [1],
    };

    /// <summary>The level's teaching scene, if one is due. A lesson about an item hands some out, and is given once.</summary>
    public static string? Enter(LevelData level)
    {
        var data = DataController.instance;
        var lesson = Array.IndexOf(Lessons.GetValueOrDefault(level.chapter, []), level.id) + 1;
        if (lesson == 0 || data.GetLevelState(level.chapter, level.id) > 0)
            return null;

        if (ItemTaught(level) is { } item)
        {
            if (data.HasClaimFree(item))
                return null;
            data.AddItem(item, FreeItems);
            data.ClaimFree(item);
        }

        var scene = $"Restaurant{level.chapter}_{lesson}";
        return World.Current.Scenes.Definition(scene) is null ? null : scene;
    }

    private static int? ItemTaught(LevelData level) => (level.chapter, level.id) switch
    {
        (1, 10) => ItemIds.IceCream,
        (2, 25) => ItemIds.Pudding,
        _ => null,
    };
}
