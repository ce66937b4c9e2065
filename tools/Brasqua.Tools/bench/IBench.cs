namespace Brasqua.Tools;

/// <summary>A feature's measurements. Every class that implements this is found by <c>./dev bench</c>.</summary>
public interface IBench
{
    string Name { get; }

    IEnumerable<Reading> Measure(FrameMeter meter);
}
