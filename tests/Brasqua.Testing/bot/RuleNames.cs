/*
 * Gives a level's numeric objective and condition kinds the short words that reports print, by
 * plain lookup.
 */
using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>A level's rules in the words of the tools' reports.</summary>
public static class RuleNames
{
    /// <summary>
    /// Dishes is the fallback, so an unknown kind reads as dishes too.
    /// </summary>
    public static string Objective(int kind) => kind switch
    {
        ObjectiveKind.Gold => "gold",
        ObjectiveKind.Hearts => "hearts",
        _ => "dishes",
    };

    public static string Condition(int kind) => kind switch
    {
        ConditionKind.NoBurning => "no burning",
        ConditionKind.NoThrowing => "no throwing",
        ConditionKind.NoUnserved => "no unserved",
        _ => "",
    };
}
