/*
 * Stages the menu's ad, free reward and daily letter screens. Each entry gives Of an action that
 * opens one screen; Of starts a menu game, waits for the menu, performs the action and then runs
 * the clock for the entry's seconds.
 */
using Brasqua.Game.Shop;

namespace Brasqua.Tools;

public sealed class AdShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Of("video", game => game.Tap("ruby video")),
        Of("video-end", game => game.Tap("ruby video"), seconds: 7),
        Of("interstitial", game => game.Ads.ShowInterstitial(null), seconds: 3),
        Of("menu-offline", game =>
        {
            // Goes offline before the tap, so that the button is handled without a connection.
            game.IsOnline = false;
            game.Tap("ruby video");
        }),
        Of("no-ads", game => game.Tap("no ads")),
        Of("free-gold", _ => FreeCoinPanelController.Spawn(240, null)),
        Of("free-rubies", _ => new FreeRubyPanelController().Init()),
        Of("free-gifts", game =>
        {
            game.Tap("free gifts");
            game.Tap("video");
            game.WatchAd();
        }),
        Of("calendar", _ =>
        {
            // Both prefs are written before the controller exists, so it cannot have read older
            // values.
            Prefs.SetInt(DailyRewardController.DaysKey, 2);
            Prefs.Delete(DailyRewardController.LastDateKey);
            new DailyRewardController(null).Open();
        }),
        Of("letter-shut", _ => new DailyLetterPanel().Init(null), seconds: 1.2f),
        Of("letter", _ => new DailyLetterPanel().Init(null), seconds: 2.3f),
    ];

    /// <summary>
    /// Time alone tells some shots apart: the two letter entries share one action and stop after
    /// 1.2 and 2.3 seconds.
    /// </summary>
    private static Shot Of(string name, Action<TestGame> open, float seconds = 1.2f) => new($"ads/{name}", options =>
    {
        var game = TestGame.InMenu(1, 14, options with { Save = save => save.canShowRemoveAds = 1 }).AwaitMenu();
        open(game);
        game.Run(seconds);
        return game;
    });
}
