using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>
/// Turns a wave such as "12_3_11" (a digit per dish, giving its number of ingredients) and a food mix such as
/// "1100_40-1105_25" into the dishes that each customer orders. Tables can be replaced remotely, so nothing in them
/// may stop the level: what cannot be ordered is replaced by the nearest thing that can.
/// </summary>
public sealed class OrderFactory
{
    private const int MaxIngredients = 4;

    public readonly int[][] orders;

    /// <summary>One entry for each copy of a dish that nobody has been given yet.</summary>
    private readonly List<int> dishs = [];

    /// <param name="unlockedDishes">The dishes that can be made with that many ingredients.</param>
    public OrderFactory(string wave, string spawnPercent, Func<int, int[]> unlockedDishes)
    {
        var menu = Enumerable.Range(1, MaxIngredients).Select(type => (Type: type, Ids: unlockedDishes(type)))
            .Where(kind => kind.Ids.Length > 0).ToDictionary();
        var customers = wave.Split('_').Select(customer => OrderTypes(customer, menu)).ToList();
        var mix = ParseMix(spawnPercent);
        foreach (var (type, ids) in menu)
            AddCopies(ids, customers.Sum(types => types.Count(ordered => ordered == type)), mix);

        orders = [.. customers.Select(types => Array.ConvertAll(types, type => Draw(menu[type])))];
    }

    private static int[] OrderTypes(string customer, Dictionary<int, int[]> menu)
    {
        if (menu.Count == 0)
        {
            Log.Warning("The level has no unlocked dish.");
            return [];
        }

        var digits = customer.Where(char.IsAsciiDigit).Take(SeatController.MaxOrders).DefaultIfEmpty('1');
        return [.. digits.Select(digit => NearestType(digit - '0', menu))];
    }

    private static int NearestType(int wanted, Dictionary<int, int[]> menu)
    {
        if (menu.ContainsKey(wanted))
            return wanted;

        var nearest = menu.Keys.MinBy(type => (Math.Abs(type - wanted), type));
        Log.Warning($"The wave orders a dish of {wanted} ingredients, but none is unlocked; using {nearest}.");
        return nearest;
    }

    private static Dictionary<int, int> ParseMix(string spawnPercent)
    {
        var mix = new Dictionary<int, int>();
        foreach (var (id, percent) in spawnPercent.Split('-').Where(NumberPair.IsValid).Select(NumberPair.Parse))
            mix.TryAdd(id, Math.Min(percent, 100));

        return mix;
    }

    /// <summary>Whole numbers throughout: 0.6f times 5 must not come out as 2. The last dish absorbs the rounding.</summary>
    private void AddCopies(int[] ids, int count, Dictionary<int, int> mix)
    {
        var unlisted = ids.Count(id => !mix.ContainsKey(id));
        var percentLeft = 100 - ids.Sum(mix.GetValueOrDefault);
        var given = 0;
        for (var i = 0; i < ids.Length; i++)
        {
            var copies = i == ids.Length - 1 ? count - given
                : mix.TryGetValue(ids[i], out var percent) ? percent * count / 100
                : percentLeft * count / (unlisted * 100);
            copies = Math.Max(copies, 0);
            dishs.AddRange(Enumerable.Repeat(ids[i], copies));
            given += copies;
        }
    }

    private int Draw(int[] ids)
    {
        var id = Rng.Pick(Array.FindAll(ids, dishs.Contains));
        dishs.Remove(id);
        return id;
    }
}
