using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>What one run of a level asks for: the entries of its table for the stars that the player has so far.</summary>
public sealed record LevelRules(
    int Chapter, int Id, int Stars, int ObjectiveType, int Objective, int LimitType, int Limit, int ConditionType)
{
    /// <summary>How analytics name this run.</summary>
    public string Name => $"{Chapter}_{Id}_{Stars}";

    public bool IsTimed => LimitType == LimitKind.Time;

    public static LevelRules Of(LevelData level) => new(
        level.chapter, level.id, DataController.instance.GetLevelState(level.chapter, level.id),
        level.ObjectiveType, level.Objective, level.LimitType, level.Limit, level.ConditionType);
}
