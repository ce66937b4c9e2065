namespace Brasqua.Game.Shop;

/// <summary>One day of the calendar.</summary>
public sealed class DailyReward
{
    public int ItemID;

    /// <summary>Minutes, for unlimited energy.</summary>
    public int Quantity;
}
