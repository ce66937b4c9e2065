/*
 * Plays 600 frames against a backend that is gone, stuck or answering nonsense, and measures each
 * frame and the closing by the real clock. The login succeeds first and the trouble starts
 * afterwards, so the client is in full use when it hits. The points in the save must come through
 * unchanged.
 */
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using System.Diagnostics;

namespace Brasqua.Game.Tests;

/// <summary>These go by the real clock, so they have the machine to themselves.</summary>
[Collection(nameof(BrokenBackendTests))]
[CollectionDefinition(nameof(BrokenBackendTests), DisableParallelization = true)]
public sealed class BrokenBackendTests
{
    // A frame that waited for a stuck server would take 20 seconds. The margin is for a busy build machine.
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(0.5);

    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("garbage")]
    public void TheGamePlaysOnAndClosesInTime(string trouble)
    {
        using var server = new ScriptedServer();
        using var game = TestGame.InLevel(1, 12, options: new()
        {
            Settings = new GameSettings().WithBackendAt(server.Address),
            Save = save => save.EventSystemData.LBPoint = 7,
        });
        game.AwaitReplies();
        Assert.True(OrvexCore.Instance.IsLoggedIn);
        server.IsStuck = trouble == "slow";
        server.Answer("/", "\0<html>{[").Answer(ScriptedServer.BatchPath, "\0", 599);
        if (trouble == "down")
            server.Dispose();

        for (var frame = 0; frame < 600; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            // Thirty of the 600 frames log an event and ask for the ranking, so requests keep
            // starting throughout the run.
            if (frame % 20 == 0)
            {
                game.Api.TrackingFunnel(frame, "step");
                game.Api.GetListEventRanking(force: true);
            }

            game.Step();
            Assert.InRange(Stopwatch.GetElapsedTime(start), TimeSpan.Zero, Stall);
            // The pause lies outside the measured span and gives replies real time to arrive
            // between frames.
            Thread.Sleep(1);
        }

        // A ranking reply that cannot be read must not overwrite the saved points.
        Assert.Equal(7, game.Save.EventSystemData.LBPoint);
        // Requests may still be open here, and closing must not wait for them.
        var closing = Stopwatch.StartNew();
        game.World.Quit();
        game.World.Dispose();
        Assert.InRange(closing.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
    }
}
