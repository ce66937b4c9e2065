namespace Brasqua.Game.Core;

/// <summary>What must not happen in a level.</summary>
public static class ConditionKind
{
    public const int None = 0;
    public const int NoBurning = 1;
    public const int NoThrowing = 2;
    public const int NoUnserved = 3;
}
