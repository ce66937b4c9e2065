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
    private const int Rounds = 5;

    public string Name => "kitchen";

    public static Shot Level(bool finished) => new(finished ? "bench/kitchen_finished" : "bench/kitchen", options =>
    {
        var restaurant = Restaurant.Load(TestOptions.ShippedContent, Busiest);
        var level = restaurant.Levels[^1];
        var standing = Standing.Evenly(restaurant.Table, level.id, UpgradeData.MaxLevel) with { Stars = LevelData.MaxStars - 1 };
        var game = TestGame.InLevel(level, standing, finished ? options with { Save = Finished.Prepare } : options);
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

        // Both in turns, so that the machine's other work falls on each alike.
        var (fresh, finished) = (Level(false), Level(true));
        meter.WarmUp(finished, Play());
        var ratios = Enumerable.Range(0, Rounds)
            .Select(_ => FrameMeter.Median(meter.Logic(finished, Play())) / FrameMeter.Median(meter.Logic(fresh, Play())))
            .ToArray();
        yield return new Reading("finished_over_new", FrameMeter.Median(ratios), "x").AtMost(1);
    }

    /// <summary>A turn of the bot now and then, so that machines cook, customers come and go, and coins fly.</summary>
    private static Action<TestWorld> Play()
    {
        (TestWorld World, Bot Bot)? player = null;
        return world =>
        {
            var game = (TestGame)world;
            if (player?.World != world)
                player = (world, new Bot(game));
            if (game.World.Clock.Frame % FramesPerTurn == 0 && game.Level.isPlaying)
                player.Value.Bot.TakeTurn();
        };
    }
}
