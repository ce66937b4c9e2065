/*
 * Carries the outcome of one played level from the bot to whoever reads or prints it. Bot.Play
 * fills it in two steps: AtStop copies the counters as soon as play stops, then a "with" copy adds
 * Won and Reward once the level has settled. KeptCondition and the printed text are worked out
 * from those values on each call.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Testing;

/// <summary>How a level went. The counts are those at the moment when play stopped.</summary>
public sealed record PlayResult
{
    public required LevelRules Rules { get; init; }
    /// <summary>
    /// Stays false when a rescue is offered, since isGameWin is then not true.
    /// </summary>
    public bool Won { get; init; }

    /// <summary>The gold that a win pays.</summary>
    public int Reward { get; init; }

    public int Gain { get; init; }
    public int ComboGold { get; init; }
    public int Hearts { get; init; }
    public int Customers { get; init; }
    public int Unserved { get; init; }
    public int Burnt { get; init; }
    public int Thrown { get; init; }
    public float Seconds { get; init; }

    /// <summary>The closest that any customer came to leaving, from 1 down to 0.</summary>
    public float LowestPatience { get; init; }

    /// <summary>
    /// Names active customers' dishes that the kitchen cannot make; empty if there are none.
    /// </summary>
    public string Remark { get; init; } = "";

    /// <summary>
    /// Independent of Won; a level with any other condition kind counts as kept.
    /// </summary>
    public bool KeptCondition => Rules.ConditionType switch
    {
        ConditionKind.NoBurning => Burnt == 0,
        ConditionKind.NoThrowing => Thrown == 0,
        ConditionKind.NoUnserved => Unserved == 0,
        _ => true,
    };

    /// <summary>
    /// TrimEnd drops the space left after "thrown away." when Remark is empty.
    /// </summary>
    public override string ToString() =>
        ($"{Gain}/{Rules.Objective} {RuleNames.Objective(Rules.ObjectiveType)} in {Seconds:0} s"
        + (KeptCondition ? "" : $", broke '{RuleNames.Condition(Rules.ConditionType)}'")
        + $"; {Unserved} of {Customers} customers left unserved, {Burnt} burnt, {Thrown} thrown away. {Remark}").TrimEnd();

    /// <summary>
    /// Call it before stepping the game further, or the counters may move on; Won and Reward keep
    /// their defaults here.
    /// </summary>
    internal static PlayResult AtStop(GameController level, float lowestPatience, string remark) => new()
    {
        Rules = level.Rules,
        Gain = level.Gain,
        ComboGold = level.comboGold,
        Hearts = level.totalHeart,
        Customers = level.totalServerCustomer,
        Unserved = level.totalUnservedCustomer,
        Burnt = level.burnedFoods.Count,
        Thrown = level.throwFoods.Count,
        Seconds = level.playTime,
        LowestPatience = lowestPatience,
        Remark = remark,
    };
}
