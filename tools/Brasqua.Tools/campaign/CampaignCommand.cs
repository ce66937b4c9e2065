/*
 * Plays the restaurants of the chain in order in one game, so that gold, keys and upgrades carry
 * over from each to the next. A Campaigner does the playing and returns a RestaurantRecord for
 * each restaurant, which is printed as a row at once and summed at the end. The exit code is 1 if
 * the player gets stuck or replays too much for gold.
 */
using Brasqua.Game.Core;
using System.CommandLine;

namespace Brasqua.Tools;

public sealed class CampaignCommand : Command
{
    private const int PlaysPerGoldReplay = 5;

    private readonly Option<int> seed = new("--seed") { Description = "Varies the customers.", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> until = new("--until") { Description = "Stop after this restaurant." };
    private readonly Option<bool> bare = new("--bare") { Description = "Buy no upgrades, to see how far that gets." };
    private readonly Option<DirectoryInfo?> keep = new("--keep")
    {
        Description = "Leave the save in this folder, for ./play --data-dir.",
    };

    public CampaignCommand()
        : base("campaign", "Play from a new save to the last key box through the real menu, on earned gold alone.")
    {
        Add(seed);
        Add(until);
        Add(bare);
        Add(keep);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var folder = line.GetValue(keep);
        // Without --keep the folder is null, and the game is launched with no data folder named.
        folder?.Create();
        using var game = TestGame.Launch(
            new() { Seed = line.GetValue(seed), NoAds = true, Hints = true, DataFolder = folder?.FullName }).Play();
        var player = new Campaigner(game, buysUpgrades: !line.GetValue(bare));
        var records = new List<RestaurantRecord>();
        // Declared outside the try so that the catch can name the restaurant that was being
        // played.
        var current = RestaurantChain.First;
        Console.WriteLine(RestaurantRecord.Heading);
        try
        {
            var last = line.GetValue(until) ?? RestaurantChain.Last;
            foreach (var restaurant in RestaurantChain.Restaurants)
            {
                current = restaurant;
                // A record comes back only from a finished restaurant, so one that ends in a
                // DriverException gets no row, only the message below.
                records.Add(player.Finish(restaurant));
                Console.WriteLine(records[^1]);
                if (restaurant == last)
                    break;
            }
        }
        catch (DriverException deadEnd)
        {
            Console.WriteLine($"stuck in restaurant {current} with {game.Data.GetTotalKeyGranted()} keys: {deadEnd.Message}");
            return 1;
        }

        var (plays, forGold) = (records.Sum(record => record.Plays), records.Sum(record => record.GoldReplays));
        Console.WriteLine($"{plays} plays, {forGold} of them replays for gold");
        Console.WriteLine($"finished: {game.Data.GetTotalKeyGranted()} keys");
        // Replays for gold must stay under a fifth of the plays: 19 of 100 gives 95 < 100 and
        // passes, 20 of 100 gives 100 and fails.
        return forGold * PlaysPerGoldReplay < plays ? 0 : 1;
    }
}
