namespace Brasqua.Tools;

/// <summary>A feature's screens. Every class that implements this is found by <c>./dev shots</c>.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
