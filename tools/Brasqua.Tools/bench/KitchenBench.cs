using Brasqua.Game.Core;
using System.Runtime.CompilerServices;

namespace Brasqua.Tools;

/// <summary>
/// The busiest kitchen: the restaurant with the most stations, fully upgraded, on its last level at its hardest, with
/// the bot at work. Then the same level for a player who has finished the game, which must cost no more.
/// </summary>
public sealed class KitchenBench : IBench
{
    /// <summary>Thirty-four stations, and customers every four seconds for over two minutes.</summary>
    public const int Busiest = 21;

    private const int TurnsBefore = 30;
    private const int FramesPerTurn = 20;
    private const int Rounds = 8;

    public string Name => "kitchen";

    public bool HasLogicRows => true;

    /// <summary>
    /// The level for a player who has just got there, having won everything before it, or for one who has finished the
    /// game. Both have what reaching it unlocks, so the same buttons show; what differs is all that the finished save holds.
    /// </summary>
    public static Shot Level(bool finished) => new(finished ? "bench/kitchen_finished" : "bench/kitchen", options =>
    {
        var restaurant = Restaurant.Load(TestOptions.ShippedContent, Busiest);
        var level = restaurant.Levels[^1];
        var standing = Standing.Evenly(restaurant.Table, level.id, UpgradeData.MaxLevel) with { Stars = LevelData.MaxStars - 1 };
        var game = TestGame.InLevel(level, standing, options with { Save = finished ? Finished.Prepare : save => save.Reach(Busiest, level.id) });

        // A finished save draws its day's quests on the way in; from here on both see the same customers.
        game.Reseed(options.Seed);
        game.AwaitCustomers(1);
        var bot = new Bot(game);
        for (var turn = 0; turn < TurnsBefore; turn++)
            bot.TakeTurn();

        return game;
    });

    public IEnumerable<Reading> Measure(FrameMeter meter)
    {
        foreach (var reading in meter.All(Level(finished: false), Play()))
            yield return reading;
        if (meter.LogicOnly)
            yield break;

        // Two stagings of the same save never come out quite alike, by some tenths of a percent: the first figure shows
        // by how much, in the same run. The second is given to the hundredth, which is as finely as this tells two apart.
        var (fresh, finished) = (Level(false), Level(true));
        meter.WarmUp(finished, Play());
        yield return new("new_over_new", Ratio(meter, fresh, fresh), "x");
        yield return new Reading("finished_over_new", Math.Round(Ratio(meter, finished, fresh), 2), "x").AtMost(1);
    }

    /// <summary>Which is staged first takes turns as well: it comes out a little slower.</summary>
    private static double Ratio(FrameMeter meter, Shot over, Shot under) => FrameMeter.Median([.. Enumerable.Range(0, Rounds)
        .Select(round => round % 2 == 0 ? meter.LogicRatio(over, under, Play()) : 1 / meter.LogicRatio(under, over, Play()))]);

    /// <summary>A turn of the bot now and then, so that machines cook, customers come and go, and coins fly.</summary>
    private static Action<TestWorld> Play()
    {
        var players = new ConditionalWeakTable<TestWorld, Bot>();
        return world =>
        {
            var game = (TestGame)world;
            if (game.World.Clock.Frame % FramesPerTurn == 0 && game.Level.isPlaying)
                players.GetValue(world, _ => new Bot(game)).TakeTurn();
        };
    }
}
