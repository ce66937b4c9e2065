namespace Brasqua.Game.Core;

/// <summary>What a level asks for. Plain numbers, because tables and bus messages carry them as such.</summary>
public static class ObjectiveKind
{
    public const int Gold = 1;
    public const int Hearts = 2;
    public const int Dishes = 3;
}
