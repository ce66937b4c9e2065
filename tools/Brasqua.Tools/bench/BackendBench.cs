using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json;
using Brasqua.LocalBackend;

namespace Brasqua.Tools;

/// <summary>
/// Logins to the local backend, half of known devices and half of new ones, once it knows ten players and once it knows
/// a hundred thousand: a request costs what it changes, not what the state holds. Then two scripts that a program on the
/// computer could run: one making players and redeeming a code from 200 addresses of the loopback, and one logging a
/// known device in 60,000 times, with what that leaves the server holding.
/// </summary>
public sealed class BackendBench : IBench
{
    private const int Logins = 200;

    public string Name => "backend";

    public IEnumerable<Reading> Measure(FrameMeter meter)
    {
        var few = LoginMilliseconds(10);
        var many = LoginMilliseconds(100_000);
        yield return new("backend_login_at_10", few, "ms");
        yield return new("backend_login_at_100000", many, "ms");
        yield return new Reading("backend_login_ratio", many / few, "x").AtMost(2);

        var (players, codes) = FromManyAddresses(200);
        yield return new Reading("backend_players_of_200_addresses", players, "").AtMost(10);
        yield return new Reading("backend_codes_of_200_addresses", codes, "").AtMost(1);

        var (accepted, seconds, megabytes) = ManyLogins(60_000);
        yield return new Reading("backend_logins_of_60000", accepted, "").AtMost(100);
        yield return new("backend_60000_logins_time", seconds, "s");
        yield return new Reading("backend_60000_logins_memory", megabytes, "MB").AtMost(5);
    }

    /// <summary>Each address tries to make a player and to redeem a code with it: how many players, and how many codes.</summary>
    private static (int Players, int Codes) FromManyAddresses(int addresses)
    {
        using var folder = new TempFolder();
        using var server = new BackendServer(TestOptions.ShippedContent.Root, folder.Path, TimeProvider.System, new RecordedLog());
        var (players, codes) = (0, 0);
        for (var address = 0; address < addresses; address++)
        {
            using var http = LoopbackClient.From(IPAddress.Parse($"127.0.{1 + address / 250}.{1 + address % 250}"));
            using var reply = Post(http, server.Address + "/api/auth/login", LoginBody($"made {address}"));
            if (!reply.IsSuccessStatusCode)
                continue;

            players++;
            var token = JsonDocument.Parse(reply.Content.ReadAsStringAsync().Result).RootElement.GetProperty("accessToken").GetString();
            http.DefaultRequestHeaders.Authorization = new("Bearer", token);
            using var code = http.GetAsync(server.Address + "/api/giftcode/sdk/check/WELCOME").Result;
            codes += code.IsSuccessStatusCode && code.Content.ReadAsStringAsync().Result.Contains("\"code\":0", StringComparison.Ordinal) ? 1 : 0;
        }

        return (players, codes);
    }

    /// <summary>One known device logging in as fast as four callers can: how many get in, how long, and what the server holds more afterwards.</summary>
    private static (int Accepted, double Seconds, double Megabytes) ManyLogins(int logins)
    {
        using var folder = new TempFolder();
        using var server = new BackendServer(TestOptions.ShippedContent.Root, folder.Path, TimeProvider.System, new RecordedLog());
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Post(http, server.Address + "/api/auth/login", LoginBody("known")).EnsureSuccessStatusCode();

        var before = GC.GetTotalMemory(forceFullCollection: true);
        var clock = Stopwatch.StartNew();
        var accepted = 0;
        Parallel.For(0, logins, new ParallelOptions { MaxDegreeOfParallelism = 4 }, _ =>
        {
            using var reply = Post(http, server.Address + "/api/auth/login", LoginBody("known"));
            if (reply.IsSuccessStatusCode)
                Interlocked.Increment(ref accepted);
        });
        var seconds = clock.Elapsed.TotalSeconds;
        return (accepted, seconds, (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6);
    }

    private static string LoginBody(string device) =>
        JsonSerializer.Serialize(new { appId = "brasqua", deviceId = device, version = "1.0.0", os = 1 });

    private static HttpResponseMessage Post(HttpClient http, string address, string body) =>
        http.PostAsync(address, new StringContent(body)).Result;


    private static double LoginMilliseconds(int players)
    {
        using var folder = new TempFolder();

        // Written as an older version kept its state, which the backend moves into its database as it starts.
        var old = new StringBuilder("{\"Players\":{");
        for (var player = 0; player < players; player++)
            old.Append(player == 0 ? "" : ",").Append($"\"device {player}\":{{\"Id\":\"{1001 + player}\"}}");
        File.WriteAllText(Path.Combine(folder.Path, "backend.json"), old.Append("}}").ToString());

        var calendar = new ManualCalendar(new(2025, 3, 6, 12, 0, 0, TimeSpan.Zero));
        using var server = new BackendServer(TestOptions.ShippedContent.Root, folder.Path, calendar, new RecordedLog());
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        LogIn("device 0");

        var times = new double[Logins];
        for (var login = 0; login < Logins; login++)
        {
            // An address makes only so many new players a minute.
            if (login % 10 == 0)
                calendar.Advance(TimeSpan.FromMinutes(1));

            var device = login % 2 == 0 ? $"device {login * 7919 % players}" : $"new {login}";
            var clock = Stopwatch.StartNew();
            LogIn(device);
            times[login] = clock.Elapsed.TotalMilliseconds;
        }

        return FrameMeter.Median(times);

        void LogIn(string device)
        {
            using var reply = Post(http, server.Address + "/api/auth/login", LoginBody(device));
            reply.EnsureSuccessStatusCode();
        }
    }
}
