/*
 * Stands in for the backend: tests script an answer per path, start a game that points here, then
 * inspect the requests it sent. The constructor scripts the config and login replies and starts
 * accepting; each connection is then served by its own task, which records one request and writes
 * one answer. Those tasks share the answers and the request queue with the test's thread, so both
 * are concurrent collections. Dispose cancels the accept loop and any stuck connection.
 */
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brasqua.Game.Tests;

/// <summary>A bare HTTP server on loopback that answers with given texts and keeps each request exactly as it came.</summary>
public sealed class ScriptedServer : IDisposable
{
    public const string LoginPath = "/api/auth/login";
    public const string BatchPath = "/api/analytic/log/eventbatch";

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers of parallel tests don't collide. The
    /// real number is known only after Start, which the constructor calls before anyone can read
    /// Address.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, (int Status, string Body)> answers = new();
    private readonly ConcurrentQueue<Request> requests = new();

    public ScriptedServer()
    {
        Answer("/api/config", """{"environment":0,"data":"","enableLogError":false}""");
        AnswerLogin("first");
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Takes requests and never answers.</summary>
    public bool IsStuck { get; set; }

    /// <summary>Answers without saying how long they are: the body ends where the connection does.</summary>
    public bool HidesLength { get; set; }

    /// <summary>The longest matching start of a path wins. Other paths get "1".</summary>
    public ScriptedServer Answer(string path, string body, int status = 200)
    {
        answers[path] = (status, body);
        return this;
    }

    // 638766864000000000 is the tests' usual launch, 2025-03-04 12:00 UTC.
    public ScriptedServer AnswerLogin(string token, string more = "", long utcTime = 638766864000000000) =>
        Answer(LoginPath, $$"""{"accessToken":"{{token}}","utcTime":{{utcTime}},"userId":"u1"{{more}}}""");

    public List<Request> To(string path) => [.. requests.Where(request => request.Target.StartsWith(path, StringComparison.Ordinal))];

    /// <summary>A game with its save loaded that has logged in here, if it can. Each frame waits for the answers.</summary>
    public TestGame StartGame(TestOptions? options = null, OnlineSettings? online = null)
    {
        // Settings in the given options are replaced, so online settings must come through the
        // second parameter. The caller's BeforeLaunch still runs, ahead of the pacer being added.
        var game = TestGame.Loaded((options ?? new()) with
        {
            Settings = new GameSettings { Online = online ?? new() }.WithBackendAt(Address),
            BeforeLaunch = services =>
            {
                options?.BeforeLaunch?.Invoke(services);
                World.Current.Scenes.Persistent.Root.Add(new RequestPacer());
            },
        });
        game.AwaitReplies();
        return game;
    }

    public void Forget() => requests.Clear();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Listen()
    {
        // Serve is not awaited, so a stuck connection doesn't hold up the next one. Cancelling the
        // token makes the accept throw, which ends the loop.
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient connection)
    {
        using var _ = connection;
        // Latin1 turns each byte into one character, so Content-Length, a count of bytes, is also
        // the number of characters to read.
        using var reader = new StreamReader(connection.GetStream(), Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            headers[line.Split(": ")[0]] = line.Split(": ", 2)[1];

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Recorded before the answer is written, so a test that has awaited the reply finds the
        // request here.
        requests.Enqueue(new(start[0], start[1], headers, new(body)));
        if (IsStuck)
            await Task.Delay(Timeout.Infinite, closing.Token);

        // Targets are matched by their start, so an id or query may follow: /api/sdk/ranking/claim
        // also answers /api/sdk/ranking/claim/w0?rankingType=1.
        var path = answers.Keys.Where(known => start[1].StartsWith(known, StringComparison.Ordinal)).MaxBy(known => known.Length);
        var (status, text) = path == null ? (200, "1") : answers[path];
        var length = HidesLength ? "" : $"Content-Length: {Encoding.UTF8.GetByteCount(text)}\r\n";
        var head = $"HTTP/1.1 {status} Scripted\r\nConnection: close\r\n{length}\r\n";
        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + text));
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body)
    {
        public override string ToString() => $"{Method} {Target} {Body}".TrimEnd();
    }
}
