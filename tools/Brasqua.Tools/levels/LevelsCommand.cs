/*
 * Makes the level tables of the chosen restaurants, or with --check compares them with the
 * committed ones and writes nothing. Run lints the shipped content, starts a Make job per
 * restaurant and prints the outcomes in the order given. Make checks the restaurant, fits its
 * prices if asked, and only then makes the levels, because prices decide which upgrades the bot
 * plays with. Faults, stale tables and wrong prices make the result false without stopping the
 * other restaurants.
 */
using Brasqua.Game.Core;
using System.CommandLine;

namespace Brasqua.Tools;

public sealed class LevelsCommand : RestaurantsCommand
{
    /// <summary>Cheaper upgrades come sooner and earn more, so prices may take a few rounds to settle.</summary>
    private const int MostFittings = 5;

    /// <summary>Well inside the allowed band, since a fitting judges by a single play of each level.</summary>
    private const float CloseEnough = 0.07f;

    /// <summary>
    /// Plays per round for the final tables; a price fitting makes do with one.
    /// </summary>
    private const int SeedsPerRound = 4;

    private readonly Option<bool> fitPrices =
        new("--fit-prices") { Description = "Scale the table's upgrade prices to what the levels pay." };

    private readonly Option<bool> check =
        new("--check") { Description = "Write nothing; fail if a committed table is not what would be made now." };

    public LevelsCommand()
        : base("levels", "Make the level tables from the design files, with the bot's help.")
    {
        Add(fitPrices);
        Add(check);
    }

    protected override async Task<bool> Run(ParseResult line, Restaurant[] restaurants, PlayPool pool)
    {
        // What spans restaurants (maps, keys, texts, lessons) is checked first: levels of a campaign that no player can
        // walk through are wasted.
        var faults = Lint.Faults(Shipped);
        faults.ForEach(Console.WriteLine);
        var allWell = faults.Count == 0;
        // ToList starts all the jobs before the first is awaited; without it each would wait for
        // the one before. --check overrides --fit-prices, because fitting rewrites the
        // restaurant's table.
        foreach (var job in restaurants.Select(restaurant =>
            Task.Run(() => Make(restaurant, pool, line.GetValue(fitPrices) && !line.GetValue(check), line.GetValue(check)))).ToList())
        {
            try
            {
                var (maker, stale) = await job;
                Console.WriteLine(stale ?? maker.Report);
                // A restaurant whose prices are off still gets its table written, but the command
                // reports failure.
                allWell &= maker.ArePricesRight && stale is null;
            }
            catch (Exception error) when (error is ContentException or DriverException)
            {
                Console.WriteLine(error.Message);
                allWell = false;
            }
        }

        return allWell;
    }

    /// <returns>The maker, and with <paramref name="checkOnly"/> what is wrong with the committed table, if anything.</returns>
    private static async Task<(LevelMaker, string?)> Make(Restaurant restaurant, PlayPool pool, bool fitPrices, bool checkOnly)
    {
        if (ContentCheck.BeforeLevels(Shipped, restaurant) is [_, ..] faults)
            throw new ContentException($"Restaurant {restaurant.Id}:\n  {string.Join("\n  ", faults)}");

        var design = LevelDesign.Load(Shipped, restaurant.Id);
        // Ends early once the cost is within 0.07 of the ideal 1.1, so between about 1.03 and
        // 1.17. After the last scaling there is no further trial: the final maker's own figures
        // are the judge.
        for (var fitting = 0; fitPrices && !RestaurantIds.IsEvent(restaurant.Id) && fitting < MostFittings; fitting++)
        {
            var trial = new LevelMaker(restaurant, design, pool, seeds: 1);
            await trial.MakeFirstPlays();
            if (Math.Abs(trial.Cost - Economy.IdealCost) < CloseEnough)
                break;

            // If upgrades cost 1.4 times the pay, prices are multiplied by 1.1 / 1.4, about 0.79.
            PriceList.Scale(Path.Combine(Shipped.Root, restaurant.TablePath), Economy.IdealCost / trial.Cost);
            // The prices on disk have just changed, so the restaurant is loaded anew; otherwise
            // the next trial would play with the old ones.
            restaurant = Restaurant.Load(new(Shipped.Root), restaurant.Id);
        }

        var maker = new LevelMaker(restaurant, design, pool, SeedsPerRound);
        await maker.MakeFirstPlays();
        var levels = await maker.MakeReplays();
        var file = new FileInfo(Path.Combine(Shipped.Root, restaurant.LevelsPath));
        var made = LevelFile.Write(restaurant.Id, levels, LevelInputs.Of(Shipped, restaurant));
        if (checkOnly)
            return (maker, Stale(file, made, restaurant.Id));

        file.Directory!.Create();
        File.WriteAllText(file.FullName, made);
        return (maker, null);
    }

    private static string? Stale(FileInfo file, string made, int restaurant)
    {
        // Line endings are evened out so that a checkout with CRLF does not count as stale. A
        // missing file gives no lines, so all the made ones differ.
        var committed = file.Exists ? File.ReadAllText(file.FullName).ReplaceLineEndings("\n").Split('\n') : [];
        var lines = made.Split('\n');
        // Lines are compared by position: 12 made against 10 committed, with one of those 10
        // changed, gives 2 + 1 = 3. An inserted line also counts the shifted lines below it.
        var differing = Math.Abs(lines.Length - committed.Length)
            + lines.Zip(committed).Count(pair => pair.First != pair.Second);
        return differing == 0 ? null
            : $"content/{Path.GetRelativePath(Shipped.Root, file.FullName)} is stale: {differing} lines differ from what "
                + $"the game makes of its inputs now. Run ./dev levels {restaurant} and commit the table.";
    }
}
