using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Tools;

/// <summary>What a round's customers order, as a level's table writes it.</summary>
public sealed record Crowd(string Wave, string Mix)
{
    /// <param name="menu">The dishes with how often each should be ordered, relative to the others.</param>
    /// <param name="appetite">Dishes per customer on average.</param>
    public static Crowd Deal(IReadOnlyList<(FoodBase Dish, float Weight)> menu, int customers, float appetite, Random random)
    {
        var sizes = Sizes(customers, appetite, random);

        // Handing each dish to whichever is furthest behind its share keeps even a short wave true to the weights.
        var copies = new int[menu.Count];
        var dishes = new FoodBase[sizes.Sum()];
        for (var i = 0; i < dishes.Length; i++)
        {
            var next = Enumerable.Range(0, menu.Count).MaxBy(index => menu[index].Weight / (copies[index] + 0.5f));
            copies[next]++;
            dishes[i] = menu[next].Dish;
        }

        random.Shuffle(dishes);
        var digits = new Queue<int>(dishes.Select(TypeOf));
        var wave = sizes.Select(size => string.Concat(Enumerable.Range(0, size).Select(_ => digits.Dequeue())));

        // Rounded up, because the game rounds down and gives all that is left over to one dish.
        var mix =
            from entry in menu.Index()
            let ofType = dishes.Count(dish => TypeOf(dish) == TypeOf(entry.Item.Dish))
            where ofType > 0
            select $"{entry.Item.Dish.foodId}_{(100 * copies[entry.Index] + ofType - 1) / ofType}";
        return new(string.Join('_', wave), string.Join('-', mix));
    }

    private static int TypeOf(FoodBase dish) => dish.ingredientIds.Length;

    /// <summary>The first customer wants one dish; the large orders tend to come later.</summary>
    private static int[] Sizes(int customers, float appetite, Random random)
    {
        var sizes = Enumerable.Repeat(1, customers).ToArray();
        var largest = appetite < 1.5f ? 2 : SeatController.MaxOrders;
        var extra = Math.Min((int)MathF.Round(customers * (appetite - 1)), (customers - 1) * (largest - 1));
        while (extra > 0)
        {
            var customer = 1 + (int)(Math.Pow(random.NextDouble(), 0.8) * (customers - 1));
            if (sizes[customer] < largest)
                (sizes[customer], extra) = (sizes[customer] + 1, extra - 1);
        }

        return sizes;
    }
}
