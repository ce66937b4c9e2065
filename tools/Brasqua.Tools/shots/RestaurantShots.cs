/*
 * Stages two shots for each restaurant id in the shipped content, with the id padded to two digits
 * in the name. Both go through InPlay, which loads the level, equips it, lets a bot play and
 * returns the game still running.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Tools;

/// <summary>Every restaurant with its customers and the bot at work: on its first level, and fully upgraded on its last.</summary>
public sealed class RestaurantShots : IShots
{
    private const int Turns = 45;
    private const int Crowd = 3;

    public IEnumerable<Shot> Shots => KitchenLayout.IdsIn(TestOptions.ShippedContent).SelectMany(id => new Shot[]
    {
        new($"restaurant/{id:00}_first", options => InPlay(id, level: 0, upgrade: 1, options)),
        new($"restaurant/{id:00}_rush", options => InPlay(id, level: ^1, UpgradeData.MaxLevel, options)),
    });

    /// <summary>
    /// The level is an Index, so ^1 picks the last level however many there are.
    /// </summary>
    private static TestGame InPlay(int id, Index level, int upgrade, TestOptions options)
    {
        var restaurant = Restaurant.Load(TestOptions.ShippedContent, id);
        var data = restaurant.Levels[level];
        var game = TestGame.InLevel(data, Standing.Evenly(restaurant.Table, data.id, upgrade), options);
        game.AwaitCustomers(1);
        var bot = new Bot(game);
        for (var turn = 0; turn < Turns; turn++)
            bot.TakeTurn();

        // How many customers remain depends on the bot's turns, so the game waits again for a
        // crowd before the picture.
        game.AwaitCustomers(Crowd);
        game.Run(0.5f);
        return game;
    }
}
