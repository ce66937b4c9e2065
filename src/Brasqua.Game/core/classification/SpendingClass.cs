namespace Brasqua.Game.Core;

/// <summary>
/// Offers and ad rules are chosen by class: players who never paid by their keys, the others by their total.
/// </summary>
public static class SpendingClass
{
    public const int Newcomer = 0;
    public const int Regular = 1;
    public const int Veteran = 2;
    public const int SmallPayer = 3;
    public const int Payer = 4;
    public const int BigPayer = 5;

    public const int Count = 6;
}
