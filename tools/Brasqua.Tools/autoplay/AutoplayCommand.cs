/*
 * Plays each chosen level once per star with the bot and counts the wins. The base class parses
 * the restaurants and the number of jobs, calls Run and turns its result into the exit code. Run
 * queues all plays in the pool, then awaits them in the order of the levels, so the output keeps
 * that order whichever play ends first.
 */
using Brasqua.Game.Core;
using System.CommandLine;

namespace Brasqua.Tools;

public sealed class AutoplayCommand : RestaurantsCommand
{
    private readonly Option<int> seed = new("--seed") { Description = "Varies the customers.", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> only = new("--level") { Description = "Only this level." };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Print the won levels too." };
    private readonly Option<bool> bare = new("--bare") { Description = "Without upgrades, to see where they are needed." };

    public AutoplayCommand()
        : base("autoplay", "Let the bot play every level for each of its three stars.")
    {
        Add(seed);
        Add(only);
        Add(verbose);
        Add(bare);
    }

    protected override async Task<bool> Run(ParseResult line, Restaurant[] restaurants, PlayPool pool)
    {
        if (restaurants.FirstOrDefault(restaurant => restaurant.Levels.Count != restaurant.Table.LevelCount) is { } unfinished)
            throw new ContentException($"Restaurant {unfinished.Id} lacks levels: run ./dev levels {unfinished.Id}.");

        // ToList starts every play at once; a lazy query would start each only when the loop
        // reached it, one at a time. Without --level, each id is compared with itself and so
        // passes. With --bare, only the upgrades of the standing are emptied.
        var plays = (
            from restaurant in restaurants
            let career = Career.Through(restaurant.Table, restaurant.Levels)
            from level in restaurant.Levels
            where level.id == (line.GetValue(only) ?? level.id)
            from stars in Enumerable.Range(0, LevelData.Tiers)
            let earned = career.At(level.id, stars)
            let standing = line.GetValue(bare) ? earned with { Upgrades = new Dictionary<int, int>() } : earned
            select (Name: PlayPool.NameOf(level, stars), Play: pool.Play(level, standing, line.GetValue(seed)))).ToList();

        var won = 0;
        foreach (var (name, play) in plays)
        {
            // The pool reports a failed game as a ContentException that names the level and seed.
            // It counts as lost, and the remaining plays go on.
            try
            {
                var result = await play;
                won += result.Won ? 1 : 0;
                if (!result.Won || line.GetValue(verbose))
                    Console.WriteLine($"{(result.Won ? "won" : "LOST")} {name}: {result}");
            }
            catch (ContentException error)
            {
                Console.WriteLine($"LOST {error.Message}");
            }
        }

        Console.WriteLine($"{won} won, {plays.Count - won} lost");
        // Without a single win the command fails, so a --level that matches nothing does not pass
        // as 0 of 0.
        return won == plays.Count && won > 0;
    }
}
