/*
 * Turns a seed into the options that a Monkey launches its game with. For draws the date and the
 * backend at once, while the cloud and the save are set up in callbacks. The save's callback goes
 * on drawing from the same generator, so the order of draws matters there too.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Platform;

namespace Brasqua.Testing;

/// <summary>The save, the date and the network that a <see cref="Monkey"/>'s seed stands for.</summary>
internal static class MonkeyStart
{
    /// <summary>A quiet Tuesday, a championship's first day, and a weekend of the season.</summary>
    private static readonly DateTimeOffset[] Dates =
    [
        new(2025, 3, 4, 12, 0, 0, TimeSpan.Zero),
        new(2025, 3, 6, 23, 30, 0, TimeSpan.FromHours(9)),
        new(2024, 10, 5, 8, 0, 0, TimeSpan.FromHours(-5)),
    ];

    public static TestOptions For(int seed)
    {
        // The complement keeps these draws apart from Monkey's own, which start from the seed
        // itself: seed 5 gives -6 here.
        var random = new Random(~seed);
        var restaurants = KitchenLayout.IdsIn(TestOptions.ShippedContent).Where(id => !RestaurantIds.IsEvent(id)).Order().ToArray();
        // Of nine restaurants, early holds the first two and late the last three, from index 6 on.
        var (early, late) = (restaurants[..Math.Min(2, restaurants.Length)], restaurants[(restaurants.Length * 2 / 3)..]);
        return new()
        {
            Seed = seed,
            Now = random.GetItems(Dates, 1)[0],
            Backend = random.Next(2) == 0,
            BeforeLaunch = services =>
            {
                // One object serves both interfaces, so sign-ins and reads wait in the same queue.
                var cloud = new LaggingCloud(services.Get<ICloudAuth>(), services.Get<ICloudDatabase>(), seed);
                services.Add<ICloudAuth>(cloud);
                services.Add<ICloudDatabase>(cloud);
            },
            Save = (seed % 4) switch
            {
                0 => null,
                1 => Somewhere(early, random),
                2 => Somewhere(restaurants, random),
                _ => Somewhere(late, random),
            },
        };
    }

    private static Action<GameData> Somewhere(int[] restaurants, Random random) => save =>
    {
        var restaurant = Restaurant.Load(TestOptions.ShippedContent, random.GetItems(restaurants, 1)[0]);
        // The upper bound is exclusive, so the last level can be drawn as well.
        save.Reach(restaurant.Id, random.Next(2, restaurant.Table.LevelCount + 1));
        save.gold = random.GetItems([0, 300, 50_000], 1)[0];
        save.ruby = random.GetItems([0, 45, 2000], 1)[0];
    };
}
