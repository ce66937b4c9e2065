namespace Brasqua.Game.Ui;

/// <summary>The ids that tables, saves and all reward code share.</summary>
public static class ItemIds
{
    public const int AntiOverCook = (int)ItemType.Anti_OverCook;
    public const int DoubleCoin = (int)ItemType.Double_Coin;
    public const int InstantCook = (int)ItemType.Instant_Cook;
    public const int AutoServe = (int)ItemType.AutoServe;

    /// <summary>The four boosters that a level is started with, in the order in which they unlock.</summary>
    public static readonly IReadOnlyList<int> Boosters = [AntiOverCook, DoubleCoin, InstantCook, AutoServe];

    public const int AddCustomers = (int)ItemType.Add_Customers;
    public const int AddSeconds = (int)ItemType.Add_Seconds;
    public const int SecondChance = (int)ItemType.Second_Chance;

    public const int Pudding = (int)ItemType.Pudding;
    public const int IceCream = (int)ItemType.IceCream;

    public const int Gold = (int)ItemType.Gold;
    public const int Ruby = (int)ItemType.Gem;

    /// <summary>Minutes of unlimited energy.</summary>
    public const int Energy = (int)ItemType.Energy;
}
