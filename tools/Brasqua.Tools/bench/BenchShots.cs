namespace Brasqua.Tools;

/// <summary>The screens that the benches measure, to be looked at.</summary>
public sealed class BenchShots : IShots
{
    public IEnumerable<Shot> Shots => [KitchenBench.Level(finished: false), KitchenBench.Level(finished: true), MenuBench.Menu];
}
