namespace Brasqua.Tools;

/// <summary>A feature's measurements. Every class that implements this is found by <c>./dev bench</c>.</summary>
public interface IBench
{
    string Name { get; }

    /// <summary>Whether it times the game's own work per frame, which <c>--logic</c> runs alone.</summary>
    bool HasLogicRows => false;

    IEnumerable<Reading> Measure(FrameMeter meter);
}
