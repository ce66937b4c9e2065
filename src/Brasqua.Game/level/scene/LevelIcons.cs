/*
 * Maps a level's rule kinds to picture paths, giving an unlisted kind a default picture instead of
 * failing.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>The pictures that stand for a level's rules, wherever they are shown.</summary>
public static class LevelIcons
{
    public const string ChampionshipPoint = "level/championship_point";
    public const string CuisinePoint = "level/cuisine_point";

    public static string Objective(int type) => type switch
    {
        ObjectiveKind.Hearts => "ui/icons/heart",
        ObjectiveKind.Dishes => "ui/icons/dish",
        _ => "ui/icons/gold",
    };

    public static string Limit(int type) => type == LimitKind.Customers ? "ui/icons/customer" : "ui/icons/clock";

    /// <summary>
    /// NoUnserved and a level without a condition both get no_loss, so the picture alone does not
    /// prove that a condition is set.
    /// </summary>
    public static string Condition(int type) => type switch
    {
        ConditionKind.NoBurning => "ui/icons/no_burn",
        ConditionKind.NoThrowing => "ui/icons/no_waste",
        _ => "ui/icons/no_loss",
    };
}
