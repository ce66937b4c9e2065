using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Brasqua.LocalBackend;

namespace Brasqua.Tools;

/// <summary>
/// Logins to the local backend, half of known devices and half of new ones, once it knows ten players and once it knows
/// a hundred thousand: a request costs what it changes, not what the state holds.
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
    }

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
            var body = JsonSerializer.Serialize(new { appId = "brasqua", deviceId = device, version = "1.0.0", os = 1 });
            using var reply = http.PostAsync(server.Address + "/api/auth/login", new StringContent(body)).Result;
            reply.EnsureSuccessStatusCode();
        }
    }
}
