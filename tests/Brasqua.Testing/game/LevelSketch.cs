/*
 * Holds one value for each trait of a level, with defaults, so that a test sets only what it cares
 * about. ToLevel then repeats each value for every tier to make the LevelData.
 */
using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>A level for a test, the same at every number of stars.</summary>
public sealed record LevelSketch
{
    public int Restaurant { get; init; } = RestaurantIds.First;
    public int Id { get; init; } = 14;
    /// <summary>
    /// ToLevel carries neither this nor Scene into the LevelData.
    /// </summary>
    public int Stars { get; init; }
    public string? Scene { get; init; }
    public (int Kind, int Amount) Objective { get; init; } = (ObjectiveKind.Gold, 10);
    public (int Kind, int Amount) Limit { get; init; } = (LimitKind.Time, 60);
    public int Condition { get; init; }
    /// <summary>
    /// Four customers, split at the underscores, who each order one dish of one ingredient.
    /// </summary>
    public string Wave { get; init; } = "1_1_1_1";
    public string Mix { get; init; } = "";
    /// <summary>
    /// The shortest interval that LevelCheck accepts.
    /// </summary>
    public int Interval { get; init; } = 3;
    public int Patience { get; init; } = 20;
    public float Speed { get; init; } = 8;

    public LevelData ToLevel() => new()
    {
        chapter = Restaurant,
        id = Id,
        objectiveType = Tiers(Objective.Kind),
        objective = Tiers(Objective.Amount),
        limitType = Tiers(Limit.Kind),
        limit = Tiers(Limit.Amount),
        conditionType = Tiers(Condition),
        waves = Tiers(Wave),
        foodSpawnPercents = Tiers(Mix),
        customerIntervals = Tiers(Interval),
        customerWaitTime = Tiers(Patience),
        customerSpeed = Tiers(Speed),
    };

    /// <summary>
    /// Gives exactly LevelData.Tiers equal entries, which for the waves means one wave for each
    /// tier.
    /// </summary>
    private static T[] Tiers<T>(T value) => [.. Enumerable.Repeat(value, LevelData.Tiers)];
}
