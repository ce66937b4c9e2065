using System.Text.RegularExpressions;

namespace Brasqua.Tools;

/// <summary>Changes the upgrade prices in a restaurant's table, and leaves the rest of the file as its author wrote it.</summary>
public static partial class PriceList
{
    private const int Cheapest = 20;

    public static void Scale(string file, float factor) => File.WriteAllText(file, Prices().Replace(File.ReadAllText(file),
        prices => Number().Replace(prices.Value, price => $"{Scaled(int.Parse(price.Value), factor)}")));

    private static int Scaled(int price, float factor)
    {
        var step = price * factor < 200 ? 5 : 10;
        return price == 0 ? 0 : Math.Max(step * (int)MathF.Round(price * factor / step), Cheapest);
    }

    [GeneratedRegex("""(?<="upgradePrices"\s*:\s*\[)[^\]]*""")]
    private static partial Regex Prices();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
