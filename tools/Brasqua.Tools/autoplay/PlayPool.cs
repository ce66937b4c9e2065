using Brasqua.Game.Core;

namespace Brasqua.Tools;

/// <summary>Lets the bot play so many levels at a time, each in a game of its own.</summary>
public sealed class PlayPool(ContentFolder content, int jobs)
{
    private readonly TaskFactory threads =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, jobs).ConcurrentScheduler);

    public Task<PlayResult> Play(LevelData level, Standing standing, int seed) => threads.StartNew(() =>
    {
        try
        {
            using var game = TestGame.InLevel(level, standing, new() { Content = content, Seed = seed });
            return game.PlayLevel();
        }
        catch (DriverException error)
        {
            var where = error.InnerException is { } fault and not ContentException ? $"\n{fault.StackTrace}" : "";
            throw new ContentException($"{NameOf(level, standing.Stars)}, seed {seed}: {error.Message}{where}", error);
        }
    });

    public static string NameOf(LevelData level, int stars) => $"{level.chapter}-{level.id} star {stars + 1}";
}
