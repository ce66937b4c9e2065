using Brasqua.Game.Core;

namespace Brasqua.Tools;

/// <summary>
/// Lets the bot play so many levels at a time, each in a game of its own. A play that others wait on in turn goes
/// before those that nothing waits on, so that a long line of them is not held up behind a crowd of the others.
/// </summary>
public sealed class PlayPool(ContentFolder content, int jobs)
{
    private readonly Lanes lanes = new(jobs);

    public Task<PlayResult> Play(LevelData level, Standing standing, int seed, bool isAwaited = false) =>
        Task.Factory.StartNew(_ =>
        {
            try
            {
                // Nobody opens the save of a play again: it is kept in memory.
                var options = new TestOptions { Content = content, Seed = seed, WrapFiles = _ => new MemoryFiles() };
                using var game = TestGame.InLevel(level, standing, options);
                return game.PlayLevel();
            }
            catch (DriverException error)
            {
                var where = error.InnerException is { } fault and not ContentException ? $"\n{fault.StackTrace}" : "";
                throw new ContentException($"{NameOf(level, standing.Stars)}, seed {seed}: {error.Message}{where}", error);
            }
        }, isAwaited, CancellationToken.None, TaskCreationOptions.None, lanes);

    public static string NameOf(LevelData level, int stars) => $"{level.chapter}-{level.id} star {stars + 1}";

    /// <summary>Runs at most so many tasks at once, those started with true as their state first, each lane in order.</summary>
    private sealed class Lanes(int jobs) : TaskScheduler
    {
        private readonly Queue<Task> awaited = new();
        private readonly Queue<Task> others = new();
        private int running;

        public override int MaximumConcurrencyLevel => jobs;

        protected override void QueueTask(Task task)
        {
            lock (awaited)
            {
                (task.AsyncState is true ? awaited : others).Enqueue(task);
                if (running == jobs)
                    return;
                running++;
            }

            // A thread of its own, so that the pool's threads stay free for the work that waits on the plays.
            new Thread(Work) { IsBackground = true, Name = "play" }.Start();
        }

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks()
        {
            lock (awaited)
                return [.. awaited, .. others];
        }

        private void Work()
        {
            while (true)
            {
                Task? next;
                lock (awaited)
                {
                    if (!awaited.TryDequeue(out next) && !others.TryDequeue(out next))
                    {
                        running--;
                        return;
                    }
                }

                TryExecuteTask(next);
            }
        }
    }
}
