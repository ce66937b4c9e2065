/*
 * Stages the in-house ads and the samples app. Sample starts the app, taps its way to a page and
 * runs the clock; only the icon shot uses the menu, with the backend on.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Tools;

public sealed class HouseAdShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("house-ads/icon", options =>
        {
            // The icon gets 12 seconds to come up, as nothing is tapped to call it.
            var game = TestGame.InMenu(1, 9, options with { Backend = true });
            game.Run(seconds: 12);
            return game;
        }),
        Sample("house-ads/interstitial", 2, "In-house ads", "Interstitial"),
        Sample("house-ads/video", 2.5f, "In-house ads", "Rewarded video"),
        Sample("house-ads/video-end", 17, "In-house ads", "Rewarded video"),
        Sample("samples/main", 1),
        Sample("samples/ads", 12, "In-house ads"),
        Sample("samples/leaderboard", 1, "Leaderboard"),
        Sample("samples/tour", 1, "Tour", "Sample"),
        Sample("samples/durations", 1, "Durations", "S: start", "E: done"),
    ];

    private static Shot Sample(string name, float seconds, params string[] buttons) => new(name, options =>
    {
        // The decoder is added before launch, so the ad videos find it when they start. Any
        // BeforeLaunch in the options is replaced.
        var game = TestGame.InSamples(options with { BeforeLaunch = services => services.Add<IVideoDecoder>(new VideoDecoder()) });
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Run(seconds: 0.5f);
        }

        game.Run(seconds);
        return game;
    });
}
