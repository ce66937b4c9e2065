namespace Brasqua.Tools;

/// <summary>Every kitchen without its customers: at work at each upgrade level, and left to burn.</summary>
public sealed class KitchenShots : IShots
{
    private const int Rounds = 12;

    public IEnumerable<Shot> Shots => KitchenLayout.IdsIn(TestOptions.ShippedContent).SelectMany(ShotsOf);

    private static IEnumerable<Shot> ShotsOf(int restaurant) => Enumerable.Range(1, UpgradeData.MaxLevel)
        .Select(level => new Shot($"kitchen/{restaurant:00}_{level}", options => Worked(restaurant, level, options, thenWait: 1)))
        .Append(new($"kitchen/{restaurant:00}_burnt", options => Worked(restaurant, UpgradeData.MaxLevel, options, thenWait: 25)));

    private static TestGame Worked(int restaurant, int level, TestOptions options, float thenWait)
    {
        var game = TestGame.InKitchen(restaurant, level, options);
        for (var round = 0; round < Rounds; round++)
        {
            game.Run(1.5f);

            // In a new order each round, so that the plates end up with different dishes.
            foreach (var station in game.Kitchen.Stations.OrderBy(_ => game.World.Random.Next()))
            {
                if (station.PreviewTap().Effect is not (TapEffect.Nothing or TapEffect.Toss) && game.CanTap(station.Node))
                    game.Tap(station.Node);
            }
        }

        game.Run(thenWait);
        return game;
    }
}
