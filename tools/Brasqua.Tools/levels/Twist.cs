namespace Brasqua.Tools;

/// <summary>What a level can have beyond earning gold from a number of customers.</summary>
public enum Twist
{
    Dishes,
    Hearts,
    Time,
    NoBurning,
    NoThrowing,
    NoUnserved,
}
