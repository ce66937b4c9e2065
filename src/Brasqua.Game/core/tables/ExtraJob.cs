namespace Brasqua.Game.Core;

/// <summary>A level that can still be played after its third star.</summary>
public sealed class ExtraJob
{
    public int chapter;
    public int id;
    public int reward;
}
