using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>
/// The player whom a restaurant's levels are made for: arrives without gold, wins each level once with a little to spare,
/// and buys the recommended upgrades in order as soon as the gold is there. In an event, upgrades are prizes instead.
/// </summary>
public sealed class Career(RestaurantData table)
{
    private const int GoldPerHeart = 10;
    private const int GoldPerDish = 5;

    /// <summary>
    /// A first play asks for 60 % of what the bot makes, so this player makes three quarters of that, without combos.
    /// </summary>
    private const float Overshoot = 1.25f;

    /// <summary>The level map teaches second stars here, by sending the player straight back in.</summary>
    private static readonly (int Restaurant, int Level) ReplayLesson = (RestaurantIds.First, 6);

    private readonly List<Dictionary<int, int>> ownedAfter = [table.Rows.ToDictionary(row => row.id, _ => 1)];

    public int Earned { get; private set; }
    public int Spent { get; private set; }

    public static Career Through(RestaurantData table, IEnumerable<LevelData> levels)
    {
        var career = new Career(table);
        foreach (var level in levels)
            career.Win(level);
        return career;
    }

    /// <summary>Takes the pay for the first win of the next level, and returns what it bought.</summary>
    public List<(UpgradeData Row, int Level)> Win(LevelData level)
    {
        var rate = level.objectiveType[0] switch
        {
            ObjectiveKind.Hearts => GoldPerHeart,
            ObjectiveKind.Dishes => GoldPerDish,
            _ => 1,
        };
        Earned += (int)(level.objective[0] * rate * Overshoot);

        var owned = new Dictionary<int, int>(ownedAfter[^1]);
        List<(UpgradeData, int)> bought = [];
        foreach (var (machine, upgrade) in EventUpgrades.For(table.id, level.id))
            bought.Add((table.Machine(machine), owned[machine] = upgrade));

        while (!RestaurantIds.IsEvent(table.id) && NextWish(owned, level.id) is { } row
            && row.upgradePrices[owned[row.id]] <= Earned - Spent)
        {
            Spent += row.upgradePrices[owned[row.id]];
            bought.Add((row, ++owned[row.id]));
        }

        ownedAfter.Add(owned);
        return bought;
    }

    /// <summary>
    /// Second stars are fetched at the end of the map's step, where their keys are needed; third stars once the restaurant
    /// has been played through. An event's levels are the same at any number of stars.
    /// </summary>
    public int WonBefore(int level, int stars) => stars switch
    {
        _ when stars == 0 || RestaurantIds.IsEvent(table.id) => level - 1,
        1 when (table.id, level) == ReplayLesson => level,
        1 => table.levelProgressLock.First(end => end >= level),
        _ => table.LevelCount,
    };

    public Standing At(int level, int stars) => new(stars, WonBefore(level, stars), ownedAfter[WonBefore(level, stars)]);

    private UpgradeData? NextWish(Dictionary<int, int> owned, int won) => table.UpgradeSteps()
        .Where(step => owned.GetValueOrDefault(step.Id, UpgradeData.MaxLevel) < step.Level)
        .Select(step => table.Rows.First(row => row.id == step.Id))
        .FirstOrDefault(row => row.IsUnlocked(won));
}
