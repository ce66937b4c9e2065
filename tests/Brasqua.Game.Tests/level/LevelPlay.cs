/*
 * Shared setups and helpers that drive a test level from outside: they serve customers, wait for a
 * rescue offer or a verdict, and set item stocks. The waits step the game until a condition holds,
 * so a test picks up at a known state.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

/// <summary>Shorthands for the tests of a level's rules.</summary>
internal static class LevelPlay
{
    public const int Toast = 1100;

    /// <summary>Everybody orders plain toast.</summary>
    public static readonly LevelSketch ToastLevel = new() { Mix = "1100_100" };

    public static readonly TestOptions NoMenu = new() { EmptyScenes = name => name == SceneNames.MainMenu };

    extension(TestGame game)
    {
        public int ToastPrice => game.Data.GetFoodValue([Toast]);

        /// <summary>Serves everybody at once until play stops.</summary>
        public void ServeEverybody()
        {
            game.RunUntil(() => game.Level.isPlaying);
            while (game.Level.isPlaying)
            {
                // ToList completes the query before the first hand-over, so serving cannot change
                // a collection that is still being enumerated.
                game.WaitingCustomers.SelectMany(customer => customer.foodOrders).ToList().ForEach(game.HandOver);
                game.Step();
            }
        }

        public void AwaitOffer() => game.RunUntil(() => game.Level.waiting, 120);

        public bool AwaitVerdict()
        {
            game.RunUntil(() => game.Audio.Effects.Exists(sound => sound is "level/win" or "level/lose"), 120);
            // isGameWin can be null, and comparing with true turns that into false.
            return game.Level.isGameWin == true;
        }

        // Adds the difference, so the stock ends at the amount whatever was held: with 3 in hand,
        // asking for 1 adds -2.
        public void Stock(int itemId, int amount) => game.Data.AddItem(itemId, amount - game.Data.GetItemQuantity(itemId));
    }
}
