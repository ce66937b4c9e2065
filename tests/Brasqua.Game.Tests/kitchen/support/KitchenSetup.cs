/*
 * Holds the choices that TestKitchen turns into restaurant and level data; its defaults give
 * unlocked level 3 machines and no special condition.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

/// <summary>The player and the level that a <see cref="TestKitchen"/> is built for.</summary>
public sealed record KitchenSetup
{
    /// <summary>
    /// Machines open at 9 while LevelId stays 1.
    /// </summary>
    public static readonly KitchenSetup Locked = new() { MachineUnlock = 9 };

    public TestOptions? Options { get; init; }
    public int MachineLevel { get; init; } = 3;
    public int[] Counts { get; init; } = [1, 2, 3];
    public int MachineUnlock { get; init; } = 1;
    /// <summary>
    /// At 0 it matches no ingredient, so nothing is locked.
    /// </summary>
    public int LockedIngredient { get; init; }
    public int LevelId { get; init; } = 1;
    public int Tier { get; init; } = DifficultyTier.Normal;
    public int Condition { get; init; } = ConditionKind.None;
}
