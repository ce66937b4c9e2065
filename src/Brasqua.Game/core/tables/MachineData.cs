/*
 * Turns a machine's per-level arrays into the figures for the level it has now, which MachineLevel
 * reads from the progress that isEvent selects. Levels count from 1, so current values sit at
 * index level - 1.
 */
namespace Brasqua.Game.Core;

/// <summary>One kitchen machine of a restaurant.</summary>
public sealed class MachineData : UpgradeData
{
    public const int FullyUpgradedPrice = 10_000_000;

    public string machineName = "";
    public int[] machineCounts = [1, 2, 3];
    public float[] workTimes = [];

    public MachineData() => (level, unlock) = (1, 1);

    /// <summary>
    /// At level 1 this reads index 1; at level 3 it reads index 2 again, the current value.
    /// </summary>
    public int NextLevelMachineCount => machineCounts[Next(MachineLevel())];
    public float NextLevelWorkTime => workTimes[Next(MachineLevel())];
    public int UpgradePrice => MachineLevel() < MaxLevel ? upgradePrices[MachineLevel()] : FullyUpgradedPrice;

    public int MachineLevel(bool isEvent = false) => RestaurantProgress.Of(isEvent).GetMachineLevel(id);

    public int MachineCount(bool isEvent = false) => machineCounts[MachineLevel(isEvent) - 1];

    public float WorkTime(bool isEvent = false) => workTimes[MachineLevel(isEvent) - 1];

    public int RewardExp(bool isEvent = false) => rewardExps.ElementAtOrDefault(MachineLevel(isEvent));

    public bool IsComplete() => IsCompleteWith(machineCounts, workTimes);
}
