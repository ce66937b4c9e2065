using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using Brasqua.LocalBackend;

namespace Brasqua.Game.Tests;

/// <summary>The server by itself, in literal wire texts.</summary>
public sealed class LocalBackendTests : IDisposable
{
    private const string Board = "/api/sdk/ranking/leaderboard/G001-20250306?rankingType=1&score=";
    private const string Finishes = "/api/sdk/ranking/finishes?rankingType=1";

    private readonly TempFolder folder = new();
    private readonly ManualCalendar calendar = new(new(2025, 3, 6, 0, 0, 0, TimeSpan.Zero));
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private BackendServer server;

    public LocalBackendTests() => server = Start();

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task OnlyATokenOfThisRunOpensTheDoor()
    {
        Assert.Equal(HttpStatusCode.Unauthorized, await Status("/api/time/utctime"));
        Assert.Matches("""^\{"accessToken":"\w{48}","utcTime":638768160000000000,"userId":"1001","isNew":true\}$""", await LogIn());
        Assert.Equal("638768160000000000", await Get("/api/time/utctime"));
        Assert.Equal(HttpStatusCode.BadRequest, await Status("/api/sdk/ranking/events?rankingType=1&ratingPoint=x"));

        Restart();
        Assert.Equal(HttpStatusCode.Unauthorized, await Status("/api/time/utctime"));
        Assert.EndsWith("""
            "userId":"1001","isNew":false}
            """, await LogIn());
    }

    [Fact]
    public async Task ChampionshipsRunFromThursdayToMondayInTurn()
    {
        await LogIn();
        Assert.StartsWith(
            """[{"id":"G001-20250306","scoreType":"G001","eventType":1,"endTime":638771616000000000,"endClaimTime":638783712000000000,"milestones":"G001","rewards":[{"topRange":"1|1","reward":"{""",
            await Get("/api/sdk/ranking/events?rankingType=1&ratingPoint=12"));

        var days = "";
        for (var day = 0; day < 22; day++, calendar.Advance(TimeSpan.FromDays(1)))
        {
            var events = JsonDocument.Parse(await Get("/api/sdk/ranking/events?rankingType=1&ratingPoint=12")).RootElement;
            days += events.GetArrayLength() == 0 ? '-' : events[0].GetProperty("scoreType").GetString()![^1];
        }

        Assert.Equal("1111---2222---3333---4", days);
    }

    [Fact]
    public async Task RivalsClimbUntilTheEndAndThePrizeIsPaidOnce()
    {
        await LogIn();
        await Post("/api/user/set", """{"name":"P|1","avatar":"7"}""");
        var before = await Rows(30);
        calendar.Advance(TimeSpan.FromDays(2));
        var after = await Rows(30);

        Assert.Equal("1001|P1|7|30|0", string.Join('|', after.Single(row => row.Length > 4)));
        Assert.Equal(after.Select(Score).OrderDescending(), after.Select(Score));
        Assert.All(before, old => Assert.True(Score(old) <= Score(after.Single(row => row[0] == old[0]))));
        Assert.True(after.FindIndex(row => row.Length > 4) > before.FindIndex(row => row.Length > 4));
        Assert.Equal("1", await Post("/api/sdk/ranking/updatescore?rankingType=1", """{"eventId":"G001-20250306","score":9000}"""));
        Assert.Equal(("[]", "0"), (await Get(Finishes), await Get("/api/sdk/ranking/claim/G001-20250306?rankingType=1")));

        calendar.Advance(TimeSpan.FromDays(2));
        var final = await Rows(1);
        Assert.Equal(9000, Score(final[0]));
        calendar.Advance(TimeSpan.FromDays(2));
        Assert.Equal(final, await Rows(1));
        var result = JsonDocument.Parse(await Get(Finishes)).RootElement[0];
        Assert.Equal(
            ["G001-20250306", "1", """{"100400":3000,"100500":50,"100600":120,"100200":2}""", "G001"],
            new[] { "id", "top", "reward", "milestones" }.Select(name => result.GetProperty(name).ToString()));
        Assert.Equal("1", await Get("/api/sdk/ranking/claim/G001-20250306?rankingType=1"));
        Assert.Equal(("[]", "0"), (await Get(Finishes), await Get("/api/sdk/ranking/claim/G001-20250306?rankingType=1")));

        static int Score(string[] row) => int.Parse(row[3]);
    }

    [Fact]
    public async Task AGiftCodeIsSpentOnlyWhenThatCouldBeStored()
    {
        await LogIn();
        File.Delete(Path.Combine(folder.Path, "backend.json"));
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, "backend.json"));
        Assert.Equal(HttpStatusCode.InternalServerError, await Status("/api/giftcode/sdk/check/RUSHHOUR"));
        obstacle.Delete();

        Assert.Equal(
            """{"code":0,"result":{"gift":"{\u0022energy\u0022:60}","giftType":1,"message":""}}""",
            await Get("/api/giftcode/sdk/check/%20rushhour"));
        Restart();
        await LogIn();
        Assert.Equal("""{"code":1,"result":{"message":"You have already used this code.","reason":"used"}}""", await Get("/api/giftcode/sdk/check/RUSHHOUR"));
    }

    [Theory]
    [InlineData("/api/leaderboard/update", """{"score":-5}""", 400)]
    [InlineData("/api/leaderboard/update", """{"score":9223372036854775807}""", 400)]
    [InlineData("/api/sdk/ranking/updatescore?rankingType=1", """{"eventId":"G001-20250306","score":-1}""", 400)]
    [InlineData("/api/sdk/ranking/leaderboard/G001-20250306?rankingType=1&score=2000000000", "", 400)]
    [InlineData("/api/user/set", """{"name":"x","avatar":"<9000>"}""", 413)]
    [InlineData("/api/user/set", """{"name":"<65>"}""", 400)]
    [InlineData("/api/user/set", """{"<65>":1}""", 400)]
    [InlineData("/api/user/set", "<64 more properties>", 413)]
    [InlineData("/api/user/set", """{"name":"<2000000>"}""", 413)]
    [InlineData("/api/mail/activated/<65>", null, 400)]
    [InlineData("/api/analytic/log/eventbatch", """[{"eventName":"<65>"}]""", 400)]
    public async Task WhatCannotBeKeptIsTurnedDownWithAReasonAndChangesNothing(string path, string? body, int status)
    {
        await LogIn();
        await Post("/api/user/set", """{"name":"Pat"}""");
        await Post("/api/leaderboard/update", """{"score":12}""");
        var stored = File.ReadAllText(Path.Combine(folder.Path, "backend.json"));

        var reply = body is null
            ? await http.GetAsync(server.Address + Expand(path))
            : await http.PostAsync(server.Address + Expand(path), new StringContent(Expand(body)));

        Assert.Equal((HttpStatusCode)status, reply.StatusCode);
        Assert.NotEmpty(JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement.GetProperty("Message").GetString()!);
        Assert.Equal(stored, File.ReadAllText(Path.Combine(folder.Path, "backend.json")));
        Assert.Contains("""
            "username":"Pat","avatar":"default","score":12,
            """, await Get("/api/leaderboard/global"));

        // "<65>" stands for 65 letters.
        static string Expand(string text) => text == "<64 more properties>"
            ? $"{{{string.Join(',', Enumerable.Range(0, 64).Select(i => $"\"p{i}\":1"))}}}"
            : Regex.Replace(text, @"<(\d+)>", match => new string('a', int.Parse(match.Groups[1].Value)));
    }

    [Fact]
    public async Task ABodyOfUnstatedLengthIsReadNoFurtherThanTheLimit()
    {
        await LogIn();
        var request = new HttpRequestMessage(HttpMethod.Post, server.Address + "/api/user/set")
        {
            Content = new StreamContent(new MemoryStream(new byte[3 << 20])),
        };
        request.Headers.TransferEncodingChunked = true;

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await http.SendAsync(request)).StatusCode);
    }

    [Fact]
    public async Task GuessingCodesIsSlowedDownAndAMadeUpDeviceEarnsNothingTwice()
    {
        await LogIn();
        Assert.Contains("\"code\":0", await Get("/api/giftcode/sdk/check/WELCOME"));
        await LogIn("made-up");
        Assert.Contains("You have already used this code.", await Get("/api/giftcode/sdk/check/WELCOME"));
        for (var guess = 0; guess < 4; guess++)
            Assert.Contains("\"code\":1", await Get($"/api/giftcode/sdk/check/GUESS{guess}"));

        var refused = await http.GetAsync(server.Address + "/api/giftcode/sdk/check/TASTY");
        Assert.Equal((HttpStatusCode.TooManyRequests, 60), (refused.StatusCode, refused.Headers.RetryAfter?.Delta?.TotalSeconds));
        Assert.Contains("try again in 60 seconds", await refused.Content.ReadAsStringAsync());

        // The address has tries left for other devices, but not for ever more of them.
        for (var device = 0; device < 5; device++)
        {
            await LogIn($"another {device}");
            Assert.Equal(device < 4 ? HttpStatusCode.OK : HttpStatusCode.TooManyRequests, await Status("/api/giftcode/sdk/check/GUESS"));
        }

        calendar.Advance(TimeSpan.FromSeconds(61));
        await LogIn("a fresh one");
        Assert.Contains("\"code\":0", await Get("/api/giftcode/sdk/check/TASTY"));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("too large")]
    public async Task ADamagedStateIsSetAside(string damage)
    {
        await LogIn();
        var path = Path.Combine(folder.Path, "backend.json");

        // Well-formed, but larger than the backend ever writes: it is not read.
        var damaged = damage == "cut short" ? "{\"Play" : File.ReadAllText(path) + new string(' ', 33 << 20);
        File.WriteAllText(path, damaged);
        Restart();

        Assert.Contains("\"isNew\":true", await LogIn());
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        Assert.Empty(Directory.EnumerateFiles(folder.Path, "*.tmp"));
    }

    private BackendServer Start() => new(TestOptions.ShippedContent.Root, folder.Path, calendar, new RecordedLog());

    private void Restart()
    {
        server.Dispose();
        server = Start();
    }

    private async Task<string> LogIn(string device = "d1")
    {
        var reply = await Post("/api/auth/login", $$"""{"appId":"brasqua","deviceId":"{{device}}","version":"1.0.0","os":1}""");
        http.DefaultRequestHeaders.Authorization = new("Bearer", JsonDocument.Parse(reply).RootElement.GetProperty("accessToken").GetString());
        return reply;
    }

    private async Task<List<string[]>> Rows(int score) =>
        [.. JsonSerializer.Deserialize<string[]>(await Post(Board + score, ""))!.Select(row => row.Split('|'))];

    private async Task<HttpStatusCode> Status(string path) => (await http.GetAsync(server.Address + path)).StatusCode;

    private Task<string> Get(string path) => http.GetStringAsync(server.Address + path);

    private async Task<string> Post(string path, string body) =>
        await (await http.PostAsync(server.Address + path, new StringContent(body))).EnsureSuccessStatusCode().Content.ReadAsStringAsync();
}
