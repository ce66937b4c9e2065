using System.CommandLine;

namespace Brasqua.Tools;

public sealed class LevelsCommand() : RestaurantsCommand("levels", "Make the level tables from the design files, with the bot's help.")
{
    protected override async Task<bool> Run(ParseResult line, Restaurant[] restaurants, PlayPool pool)
    {
        var allMade = true;
        foreach (var job in restaurants.Select(restaurant => Make(restaurant, pool)).ToList())
        {
            try
            {
                Console.WriteLine(await job);
            }
            catch (ContentException error)
            {
                Console.WriteLine(error.Message);
                allMade = false;
            }
        }

        return allMade;
    }

    private static async Task<string> Make(Restaurant restaurant, PlayPool pool)
    {
        var maker = new LevelMaker(restaurant, LevelDesign.Load(Shipped, restaurant.Id), pool);
        var levels = await maker.Make();
        var file = new FileInfo(Path.Combine(Shipped.Root, restaurant.LevelsPath));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, LevelFile.Write(restaurant.Id, levels));
        return maker.Report;
    }
}
