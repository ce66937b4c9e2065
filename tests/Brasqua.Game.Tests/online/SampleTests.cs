/*
 * Drives the sample scenes through their buttons and keys as a user would, and judges them by the
 * texts on screen and the lines in the log. Each test boots its own game into the sample menu,
 * taps into a scene and runs the game for a while so that replies and timers can finish. The last
 * test calls the helper functions directly.
 */
using SampleUtils = Brasqua.Game.Online.Utils;

namespace Brasqua.Game.Tests;

public sealed class SampleTests
{
    private static readonly TestOptions InSeason = new() { Now = new(2024, 10, 5, 12, 0, 0, TimeSpan.Zero) };

    [Theory]
    [InlineData("Tour", "Sample", "Update Score Leaderboard Success|Submit Email success|Mail Count: |Inivte Count: |Gift code result: ")]
    [InlineData("Tour", "Escape: score|Backspace: events|Enter: claim|S: start watch|E: stop watch", "\"isSelf\":true|Duration: ")]
    [InlineData("Durations", "Log in|Send event|S: start|C: can be done|E: done", "deviceModel: |Start Quest: quest_1|Done Quest: quest_1 - ")]
    [InlineData("In-house ads", "Interstitial|creative|close", "Ad Interstitial completed|Click Ad: |Close Ad: |Ad Interstitial closed")]
    [InlineData("In-house ads", "Rewarded video|install|close", "Opened Ad: |User nhan thuong|Video Ad closed")]
    public void EveryButtonWorksAgainstTheLocalBackend(string scene, string buttons, string logged)
    {
        // Both strings are lists split at "|". The scene's own button is tapped first and Back
        // last, and each tap waits until its button can be reached. The logged parts may appear in
        // any order and anywhere in a line.
        using var game = TestGame.InSamples(InSeason);
        Assert.Contains("Nothing Update", game.VisibleTexts());

        foreach (string button in (string[])[scene, .. buttons.Split('|'), "Back"])
        {
            game.RunUntil(() => game.CanTap(button));
            game.Tap(button);
            game.Run(seconds: 0.5f);
        }

        Assert.All(logged.Split('|'), part => Assert.Contains(game.Log.Lines, line => line.Contains(part)));
        Assert.Empty(game.Log.Problems);
        Assert.Contains("Orvex Logged", game.VisibleTexts());
    }

    [Fact]
    public void OnlyAWholeNumberReachesTheLeaderboard()
    {
        using var game = TestGame.InSamples();
        game.Tap("Leaderboard");
        // The fraction goes first: once 9876543 has been accepted it stays listed, and the check
        // for its absence would fail.
        foreach (var (typed, listed) in new[] { ("9876543.5", false), ("9876543", true) })
        {
            game.Tap("score");
            game.Find<TextInput>().Text = typed;
            game.Tap("Update score");
            game.Run(seconds: 0.5f);
            Assert.Equal(listed, game.VisibleTexts().Exists(text => text.Contains(" - 9876543\n")));
        }
    }

    [Fact]
    public void KeysActAsTheirButtonsDo()
    {
        using var game = TestGame.InSamples();
        game.Tap("Tour");
        game.Run(seconds: 0.5f);
        game.Type("s");
        game.Run(seconds: 4);
        game.Type("e");
        Assert.Contains("Duration: 4", game.Log.Lines);
    }

    [Fact]
    public void TheHelpersFormatAndHash()
    {
        // FormatTime takes minutes and FormatTimeSecond seconds: 3725 = 3600 + 2 * 60 + 5 gives
        // 1:02:05. The hour is left out below 60 minutes.
        Assert.Equal(["1:00:00", "59:00", "1:02:05", "59:59"], new[]
        {
            SampleUtils.FormatTime(60), SampleUtils.FormatTime(59), SampleUtils.FormatTimeSecond(3725), SampleUtils.FormatTimeSecond(3599),
        });
        Assert.StartsWith("ba7816bf8f01cfea", SampleUtils.GenerateSHA256NonceFromRawNonce("abc"));
        Assert.Equal("toast", SampleUtils.XOROperator(SampleUtils.XOROperator("toast", "jam"), "jam"));
        Assert.Matches("^[0-9A-VX-Za-z._-]{43}$", SampleUtils.GenerateRandomString(43));
    }
}
