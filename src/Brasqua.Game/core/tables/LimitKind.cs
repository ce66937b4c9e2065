namespace Brasqua.Game.Core;

/// <summary>What ends a level.</summary>
public static class LimitKind
{
    public const int Time = 1;
    public const int Customers = 2;
}
