using Brasqua.Game.Kitchen;

namespace Brasqua.Testing;

/// <summary>
/// Which dish in the kitchen is meant for which order. Finished dishes are matched first, then the urgent orders
/// choose.
/// </summary>
internal sealed class Allocation
{
    private readonly int[] orders;
    private readonly Station?[] places;
    private readonly int[]?[] missing;

    /// <param name="orders">Most urgent first.</param>
    /// <param name="desperate">How many of them may build on a dish that somebody else could be served at once.</param>
    public Allocation(KitchenMap map, int[] orders, int desperate, IEnumerable<(Station Place, int Food)> dishes)
    {
        this.orders = orders;
        (places, missing) = (new Station?[orders.Length], new int[]?[orders.Length]);
        var free = dishes.ToList();
        foreach (var count in (int[])[desperate, orders.Length])
        {
            Match(count, mostMissing: 0);
            Match(count, mostMissing: int.MaxValue);
        }

        void Match(int count, int mostMissing)
        {
            for (var i = 0; i < count; i++)
            {
                if (places[i] != null)
                    continue;

                foreach (var (place, food) in free)
                {
                    if (map.Recipe(place, food, orders[i]) is { } recipe && recipe.Length <= mostMissing
                        && recipe.Length < Distance(i))
                        (places[i], missing[i]) = (place, recipe);
                }

                var taken = places[i];
                free.RemoveAll(dish => dish.Place == taken);
            }
        }
    }

    /// <summary>The orders for which nothing has been begun.</summary>
    public IEnumerable<int> Unstarted => orders.Where((_, i) => places[i] is null);

    /// <summary>The toppings that the begun dishes still lack, and where.</summary>
    public IEnumerable<(Station Place, int Topping)> Lacking =>
        missing.SelectMany((toppings, i) => (toppings ?? []).Select(topping => (places[i]!, topping)));

    /// <summary>How urgent the order is that the dish there is meant for, from 0; -1 if nobody wants it.</summary>
    public int RankOf(Station place) => Array.IndexOf(places, place);

    public int? OrderAt(Station place) => RankOf(place) is >= 0 and var rank ? orders[rank] : null;

    /// <summary>True if the most urgent order for which the two differ is nearer to being served in this one.</summary>
    public bool IsBetterThan(Allocation other)
    {
        for (var i = 0; i < orders.Length; i++)
        {
            if (Distance(i) != other.Distance(i))
                return Distance(i) < other.Distance(i);
        }

        return false;
    }

    private int Distance(int order) => missing[order]?.Length ?? int.MaxValue;
}
