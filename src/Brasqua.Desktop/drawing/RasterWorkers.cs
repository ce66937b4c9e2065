/*
 * Runs a few background threads over two queues of jobs, and each job passes its raster or its
 * error on through its own task. Disposing cancels the wait and joins the threads.
 */
using System.Collections.Concurrent;

namespace Brasqua.Desktop;

/// <summary>Threads that rasterise art: first what the screen is waiting for, then what was announced.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private const int MostThreads = 4;

    private readonly BlockingCollection<RasterJob> urgent = [];
    private readonly BlockingCollection<RasterJob> announced = [];
    private readonly CancellationTokenSource stop = new();
    private readonly List<Thread> threads = [];

    public RasterWorkers(ArtRasteriser rasteriser)
    {
        // One processor is left free: 8 give four threads, and 1 still gives one.
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads); i++)
        {
            threads.Add(new(() => Work(rasteriser)) { IsBackground = true, Name = "Rasteriser" });
            threads[i].Start();
        }
    }

    /// <summary>
    /// Urgency is read only here, so a job that becomes urgent later has to be added again.
    /// </summary>
    public void Add(RasterJob job) => (job.IsUrgent ? urgent : announced).Add(job);

    public void Dispose()
    {
        // Without the cancel first, Join would wait forever on idle threads. Jobs still queued
        // stay undone.
        stop.Cancel();
        threads.ForEach(thread => thread.Join());
    }

    private void Work(ArtRasteriser rasteriser)
    {
        // Earlier queues are tried first, so this order is the priority.
        BlockingCollection<RasterJob>[] queues = [urgent, announced];
        try
        {
            while (BlockingCollection<RasterJob>.TakeFromAny(queues, out var job, stop.Token) >= 0)
                job!.Run(rasteriser);
        }
        catch (OperationCanceledException)
        {
            // The window has closed.
        }
    }
}
