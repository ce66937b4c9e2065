namespace Brasqua.Game.Online;

/// <summary>A world's HTTP traffic. All of it runs on worker threads, and none outlives the world by much.</summary>
public sealed class BackendLink : IDisposable
{
    private static readonly TimeSpan LastWords = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource closing = new();
    private readonly List<Task> work = [];

    /// <summary>The window is closing: what is under way gets a moment to arrive.</summary>
    public bool IsQuitting { get; set; }

    public long JobsStarted { get; private set; }

    /// <summary>Call from the main thread. The job has no current world.</summary>
    public Task<T> Start<T>(Func<Task<T>> job)
    {
        var task = Task.Run(job);
        work.RemoveAll(static earlier => earlier.IsCompleted);
        work.Add(task);
        JobsStarted++;
        return task;
    }

    /// <summary>Blocks until every job has ended; false if that takes longer.</summary>
    public bool WaitUntilIdle(TimeSpan patience) =>
        work.TrueForAll(static task => task.IsCompleted) || Task.WaitAny([Task.WhenAll(work)], patience) == 0;

    /// <summary>One request on a connection of its own. Never throws: a failure is a reply with a problem.</summary>
    public async Task<Reply> Exchange(Func<HttpRequestMessage> compose, int timeoutSeconds)
    {
        var status = ApiStatus.NoAnswer;
        try
        {
            using var message = compose();
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            deadline.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));

            // A proxy named by the system cannot reach this computer's own backend.
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = message.RequestUri?.IsLoopback != true });
            using var response = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            status = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new(status, body, status < ApiStatus.BadRequest ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            return new(status, [], error.Message);
        }
    }

    public void Dispose()
    {
        if (IsQuitting)
            WaitUntilIdle(LastWords);
        closing.Cancel();
    }
}
