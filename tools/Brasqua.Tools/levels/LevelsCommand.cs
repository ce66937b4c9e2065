using Brasqua.Game.Core;
using System.CommandLine;

namespace Brasqua.Tools;

public sealed class LevelsCommand : RestaurantsCommand
{
    /// <summary>Cheaper upgrades come sooner and earn more, so prices may take a few rounds to settle.</summary>
    private const int MostFittings = 5;

    /// <summary>Well inside the allowed band, since a fitting judges by a single play of each level.</summary>
    private const float CloseEnough = 0.07f;

    private const int SeedsPerRound = 4;

    private readonly Option<bool> fitPrices =
        new("--fit-prices") { Description = "Scale the table's upgrade prices to what the levels pay." };

    public LevelsCommand()
        : base("levels", "Make the level tables from the design files, with the bot's help.") => Add(fitPrices);

    protected override async Task<bool> Run(ParseResult line, Restaurant[] restaurants, PlayPool pool)
    {
        // What spans restaurants (maps, keys, texts, lessons) is checked first: levels of a campaign that no player can
        // walk through are wasted.
        var faults = Lint.Faults(Shipped);
        faults.ForEach(Console.WriteLine);
        var allWell = faults.Count == 0;
        foreach (var job in restaurants.Select(restaurant =>
            Task.Run(() => Make(restaurant, pool, line.GetValue(fitPrices)))).ToList())
        {
            try
            {
                var maker = await job;
                Console.WriteLine(maker.Report);
                allWell &= maker.ArePricesRight;
            }
            catch (Exception error) when (error is ContentException or DriverException)
            {
                Console.WriteLine(error.Message);
                allWell = false;
            }
        }

        return allWell;
    }

    private static async Task<LevelMaker> Make(Restaurant restaurant, PlayPool pool, bool fitPrices)
    {
        if (ContentCheck.BeforeLevels(Shipped, restaurant) is [_, ..] faults)
            throw new ContentException($"Restaurant {restaurant.Id}:\n  {string.Join("\n  ", faults)}");

        var design = LevelDesign.Load(Shipped, restaurant.Id);
        for (var fitting = 0; fitPrices && !RestaurantIds.IsEvent(restaurant.Id) && fitting < MostFittings; fitting++)
        {
            var trial = new LevelMaker(restaurant, design, pool, seeds: 1);
            await trial.MakeFirstPlays();
            if (Math.Abs(trial.Cost - Economy.IdealCost) < CloseEnough)
                break;

            PriceList.Scale(Path.Combine(Shipped.Root, restaurant.TablePath), Economy.IdealCost / trial.Cost);
            restaurant = Restaurant.Load(new(Shipped.Root), restaurant.Id);
        }

        var maker = new LevelMaker(restaurant, design, pool, SeedsPerRound);
        await maker.MakeFirstPlays();
        var levels = await maker.MakeReplays();
        var file = new FileInfo(Path.Combine(Shipped.Root, restaurant.LevelsPath));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, LevelFile.Write(restaurant.Id, levels));
        return maker;
    }
}
