/*
 * Picks an objective, a limit and a condition for a level at a given star count. For settles the
 * fixed first cases, then asks Deal once per rota and maps each twist, or null for none, to its
 * kind. The design's introduction levels decide when a twist may appear, so the result depends
 * only on the arguments, the restaurant and the design.
 */
using Brasqua.Game.Core;

namespace Brasqua.Tools;

/// <summary>
/// Deals out objectives, limits and conditions. The three rotas differ in length, so their mixes keep changing.
/// </summary>
public sealed class RuleRota(Restaurant restaurant, LevelDesign design)
{
    /// <summary>A new kitchen is learnt first; its conditions come later.</summary>
    private const int FirstLevelWithCondition = 4;

    /// <summary>
    /// The lengths 7, 5 and 11 share no factor, so the raw mix repeats only after 385 steps of the
    /// index.
    /// </summary>
    private static readonly Twist?[] Objectives = [null, Twist.Dishes, null, Twist.Hearts, null, Twist.Dishes, Twist.Hearts];
    private static readonly Twist?[] Limits = [null, Twist.Time, null, Twist.Time, Twist.Time];

    private static readonly Twist?[] Conditions =
        [null, Twist.NoBurning, null, null, Twist.NoUnserved, null, Twist.NoThrowing, null, null, Twist.NoUnserved, null];

    public (int Objective, int Limit, int Condition) For(int level, int stars)
    {
        var isTaught = design.Tutorials.Contains(level);
        if (stars == 0 && (isTaught || level == 1))
            return (ObjectiveKind.Gold, LimitKind.Customers, ConditionKind.None);

        var hasNews = stars == 0 && (design.Introduces.ContainsValue(level) || restaurant.HasNewDish(level));
        var objective = Deal(Objectives, level, stars) switch
        {
            Twist.Dishes => ObjectiveKind.Dishes,
            Twist.Hearts when !isTaught => ObjectiveKind.Hearts,
            _ => ObjectiveKind.Gold,
        };
        var twist = Deal(Conditions, level, stars);
        // IsIntroduced comes first because a level that introduces a condition also sets hasNews,
        // which would otherwise remove that very condition.
        var condition = twist switch
        {
            null => ConditionKind.None,
            _ when !IsIntroduced(twist, level)
                && (hasNews || (stars == 0 && level < FirstLevelWithCondition)) => ConditionKind.None,
            Twist.NoBurning => ConditionKind.NoBurning,
            Twist.NoThrowing => ConditionKind.NoThrowing,
            _ => ConditionKind.NoUnserved,
        };
        return (objective, Deal(Limits, level, stars) is null ? LimitKind.Customers : LimitKind.Time, condition);
    }

    private bool IsIntroduced(Twist? twist, int level) => twist != null
        && design.Introduces.GetValueOrDefault(twist.Value) == level;

    private Twist? Deal(Twist?[] rota, int level, int stars)
    {
        if (stars == 0 && rota.FirstOrDefault(twist => IsIntroduced(twist, level)) is { } introduced)
            return introduced;

        // Level 5 with 1 star in restaurant 2 gives 12: entry 5 of Objectives, 2 of Limits, 1 of
        // Conditions.
        var dealt = rota[(level + 3 * stars + 2 * restaurant.Id) % rota.Length];
        return dealt is { } twist && level > design.Introduces.GetValueOrDefault(twist) ? twist : null;
    }
}
