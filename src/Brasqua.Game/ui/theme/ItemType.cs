namespace Brasqua.Game.Ui;

/// <summary>Boosters, items and rewards by name. <see cref="ItemIds"/> has them as plain numbers.</summary>
public enum ItemType
{
    Anti_OverCook = 100000,
    Add_Customers = 100100,
    Add_Seconds = 100200,
    Second_Chance = 100300,
    Gold = 100400,
    Gem = 100500,
    Energy = 100600,
    Pudding = 101000,
    IceCream = 102000,
    Double_Coin = 110000,
    Instant_Cook = 120000,
    AutoServe = 130000,
}
