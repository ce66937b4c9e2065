/*
 * Tells Zone5Res1SashimiMachine whether a tap may start it and which clips to play.
 */
namespace Brasqua.Game.Kitchen;

[Desc("Cookers on the counter")]
public sealed record CounterSettings : MarketCookerSettings
{
    [Desc("A tap on the empty machine starts it")]
    public bool CanCook { get; init; }

    /// <summary>
    /// Takes effect only with exactly four names; any other count keeps the style's own clips.
    /// </summary>
    [Desc("Other names for the clips of its rig: at rest, cooking, ready, burnt")]
    public string[] SkeletonAnim { get; init; } = [];
}
