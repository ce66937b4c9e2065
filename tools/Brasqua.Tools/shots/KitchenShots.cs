using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Tools;

/// <summary>Every kitchen without its customers: just started, at work at each upgrade level, and left to burn.</summary>
public sealed class KitchenShots : IShots
{
    private const int Rounds = 12;

    public IEnumerable<Shot> Shots => KitchenLayout.IdsIn(TestOptions.ShippedContent).SelectMany(ShotsOf);

    private static IEnumerable<Shot> ShotsOf(int restaurant)
    {
        yield return Of("start", UpgradeData.MaxLevel, rounds: 1);
        for (var level = 1; level <= UpgradeData.MaxLevel; level++)
            yield return Of($"{level}", level, Rounds);
        yield return Of("burnt", UpgradeData.MaxLevel, Rounds, thenWait: 25);

        Shot Of(string name, int level, int rounds, float thenWait = 1) =>
            new($"kitchen/{restaurant:00}_{name}", options => Work(TestGame.InKitchen(restaurant, level, options), rounds, thenWait));
    }

    private static TestGame Work(TestGame game, int rounds, float thenWait)
    {
        for (var round = 0; round < rounds; round++)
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
