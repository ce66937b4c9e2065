namespace Brasqua.Game.Core;

public static class MasterChefThemes
{
    public const string MasterChef = "MC000";
    public const string ShippingPizza = "MC001";

    public static string On(DayOfWeek day) => day is DayOfWeek.Tuesday or DayOfWeek.Wednesday ? MasterChef : ShippingPizza;
}
