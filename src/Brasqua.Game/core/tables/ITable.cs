namespace Brasqua.Game.Core;

/// <summary>A table that can tell whether it is whole enough to replace the shipped one.</summary>
public interface ITable
{
    bool IsComplete();
}
