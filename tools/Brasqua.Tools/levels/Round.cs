/*
 * Holds one level as played for one star, and folds a level's rounds into the LevelData that the
 * game reads. A drafted round goes through ToLevel alone for the bot to play, and the tuned rounds
 * of a level go through it together for the final table.
 */
using Brasqua.Game.Core;

namespace Brasqua.Tools;

/// <summary>A level as it is played for one of its stars.</summary>
public sealed record Round(int Level, int Stars, (int Objective, int Limit, int Condition) Kinds, int Limit, Crowd Crowd,
    int Interval, int Patience)
{
    private const float WalkingSpeed = 4.5f;

    /// <summary>
    /// Zero in a draft; RoundTuner sets it on a copy once the plays have shown what can be
    /// achieved.
    /// </summary>
    public int Objective { get; init; }

    /// <summary>The table of a level, from its rounds in order. The last one fills the tiers that are left.</summary>
    public static LevelData ToLevel(int restaurant, int key, params Round[] rounds) => new()
    {
        chapter = restaurant,
        id = rounds[0].Level,
        key = key,
        objectiveType = Each(rounds, round => round.Kinds.Objective),
        objective = Each(rounds, round => round.Objective),
        limitType = Each(rounds, round => round.Kinds.Limit),
        limit = Each(rounds, round => round.Limit),
        conditionType = Each(rounds, round => round.Kinds.Condition),
        experiences = Each(rounds, round => Economy.Experience(restaurant, round.Level, round.Stars)),
        waves = Each(rounds, round => round.Crowd.Wave),
        foodSpawnPercents = Each(rounds, round => round.Crowd.Mix),
        customerSpeed = Each(rounds, _ => WalkingSpeed),
        customerIntervals = Each(rounds, round => round.Interval),
        customerWaitTime = Each(rounds, round => round.Patience),
    };

    public override string ToString() =>
        $"{Objective,3} {RuleNames.Objective(Kinds.Objective),-6} "
        + $"{Limit,3} {(Kinds.Limit == LimitKind.Time ? "s" : "c")} {RuleNames.Condition(Kinds.Condition),-11}";

    /// <summary>
    /// Two rounds over three tiers give rounds 0, 1, 1, and a single round fills all tiers. At
    /// least one round is needed, as an empty array would be indexed at -1.
    /// </summary>
    private static T[] Each<T>(Round[] rounds, Func<Round, T> value) =>
        [.. Enumerable.Range(0, LevelData.Tiers).Select(tier => value(rounds[Math.Min(tier, rounds.Length - 1)]))];
}
