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

    /// <summary>Far more than any answer of the backend. A creative has a limit of its own.</summary>
    public const int AnswerMostBytes = 8 << 20;

    /// <summary>
    /// One request on a connection of its own. Never throws: a failure is a reply with a problem. A body larger than
    /// <paramref name="mostBytes"/> is refused, and no more of it is fetched than that.
    /// </summary>
    public async Task<Reply> Exchange(Func<HttpRequestMessage> compose, int timeoutSeconds, int mostBytes = AnswerMostBytes)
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
            if (await ReadAtMost(response.Content, mostBytes, deadline.Token) is not { } body)
                return new(status, [], $"The answer is larger than {mostBytes} bytes, and is refused.");
            return new(status, body, status < ApiStatus.BadRequest ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            return new(status, [], error.Message);
        }
    }

    /// <summary>Null when the body is larger, which is known before it arrives if the server says how large it is.</summary>
    private static async Task<byte[]?> ReadAtMost(HttpContent content, int mostBytes, CancellationToken token)
    {
        if (content.Headers.ContentLength > mostBytes)
            return null;

        await using var stream = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = await stream.ReadAsync(buffer, token)) > 0;)
        {
            if (body.Length + read > mostBytes)
                return null;
            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    public void Dispose()
    {
        if (IsQuitting)
            WaitUntilIdle(LastWords);
        closing.Cancel();
    }
}
