namespace Brasqua.Game.Shop;

/// <summary>One tier of the piggy bank, in rubies.</summary>
public sealed class PiggyBank
{
    /// <summary>What a win puts in, give or take a tenth.</summary>
    public int bonusValue;

    /// <summary>From here on it can be bought.</summary>
    public int minValue;

    public int maxValue;
}
