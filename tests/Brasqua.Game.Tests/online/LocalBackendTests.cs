/*
 * Tests the backend server over HTTP, sending literal paths and bodies and comparing the replies
 * and the stored data. The field initialisers and the constructor give each test its own folder,
 * calendar, client and running server. LogIn comes before calls that need a token and leaves that
 * token on the shared client, so later requests speak for the device that logged in last. Limits,
 * sessions and events run on the manual calendar, which moves when a test advances it. Stop and
 * Start put a new server over the same folder, which shows what was really stored.
 */
using System.Net;
using System.Text;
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
    /// <summary>
    /// A Thursday at midnight UTC, the moment the first championship starts. The same calendar is
    /// handed to each new server, so a restart doesn't turn back the time.
    /// </summary>
    private readonly ManualCalendar calendar = new(new(2025, 3, 6, 0, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// The proxy is off so that a proxy set on the machine can't catch requests meant for the
    /// loopback.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private BackendServer server;

    /// <summary>
    /// Field initialisers run before this body, including the one for log further down, so Start
    /// finds all it needs.
    /// </summary>
    public LocalBackendTests() => server = Start();

    /// <summary>
    /// The folder goes last, since the server has its database open in there.
    /// </summary>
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
        // The time is in .NET ticks, and 1001 is the first number the server gives to a player.
        Assert.Matches("""^\{"accessToken":"\w{48}","utcTime":638768160000000000,"userId":"1001","isNew":true\}$""", await LogIn());
        Assert.Equal("638768160000000000", await Get("/api/time/utctime"));
        Assert.Equal(HttpStatusCode.BadRequest, await Status("/api/sdk/ranking/events?rankingType=1&ratingPoint=x"));

        Restart();
        // The client still sends the token from before the restart. Its refusal shows that
        // sessions don't outlive the server, while the login below finds the same player again.
        Assert.Equal(HttpStatusCode.Unauthorized, await Status("/api/time/utctime"));
        Assert.EndsWith("""
            "userId":"1001","isNew":false}
            """, await LogIn());
    }

    [Fact]
    public async Task ChampionshipsRunFromThursdayToMondayInTurn()
    {
        await LogIn();
        // The end time is 345,600 seconds after the start, four days, which makes it Monday at
        // midnight. Claims close 1,209,600 seconds after that, or 14 days.
        Assert.StartsWith(
            """[{"id":"G001-20250306","scoreType":"G001","eventType":1,"endTime":638771616000000000,"endClaimTime":638783712000000000,"milestones":"G001","rewards":[{"topRange":"1|1","reward":"{""",
            await Get("/api/sdk/ranking/events?rankingType=1&ratingPoint=12"));

        var days = "";
        // Each day adds the last character of the running event's score type, or a dash when there
        // is none. Day 0 is a Thursday, and day 4, the Monday, already gives a dash because the
        // end itself is outside the event.
        for (var day = 0; day < 22; day++, calendar.Advance(TimeSpan.FromDays(1)))
        {
            // A session ends after an hour without requests.
            await LogIn();
            var events = JsonDocument.Parse(await Get("/api/sdk/ranking/events?rankingType=1&ratingPoint=12")).RootElement;
            days += events.GetArrayLength() == 0 ? '-' : events[0].GetProperty("scoreType").GetString()![^1];
        }

        Assert.Equal("1111---2222---3333---4", days);
    }

    [Fact]
    public async Task RivalsClimbUntilTheEndAndThePrizeIsPaidOnce()
    {
        await LogIn();
        // Leaderboard rows are fields joined by bars, so the bar has to be taken out of the name.
        // It comes back as P1 and the row still splits correctly.
        await Post("/api/user/set", """{"name":"P|1","avatar":"7"}""");
        var before = await Rows(30);
        calendar.Advance(TimeSpan.FromDays(2));
        await LogIn();
        var after = await Rows(30);

        // The player's own row is found by its fifth field, which the rivals' rows lack.
        Assert.Equal("1001|P1|7|30|0", string.Join('|', after.Single(row => row.Length > 4)));
        Assert.Equal(after.Select(Score).OrderDescending(), after.Select(Score));
        // Single also demands that each earlier entry is still on the board two days later, with a
        // score that has not gone down.
        Assert.All(before, old => Assert.True(Score(old) <= Score(after.Single(row => row[0] == old[0]))));
        // The player stays at 30 while rivals climb, so the player's own row must have moved down.
        Assert.True(after.FindIndex(row => row.Length > 4) > before.FindIndex(row => row.Length > 4));
        Assert.Equal("1", await Post("/api/sdk/ranking/updatescore?rankingType=1", """{"eventId":"G001-20250306","score":9000}"""));
        // The event is still running: nothing is listed as finished, and a claim made too early
        // answers 0 and must not use up the prize.
        Assert.Equal(("[]", "0"), (await Get(Finishes), await Get("/api/sdk/ranking/claim/G001-20250306?rankingType=1")));

        // Four days have now passed since the start, so the event has just ended.
        calendar.Advance(TimeSpan.FromDays(2));
        await LogIn();
        // The score of 1 sent along here must not replace the stored 9000, which still leads the
        // board.
        var final = await Rows(1);
        Assert.Equal(9000, Score(final[0]));
        calendar.Advance(TimeSpan.FromDays(2));
        await LogIn();
        // Two days after the end the board is unchanged, so the rivals' climb stops with the
        // event.
        Assert.Equal(final, await Rows(1));
        var result = JsonDocument.Parse(await Get(Finishes)).RootElement[0];
        Assert.Equal(
            ["G001-20250306", "1", """{"100400":3000,"100500":50,"100600":120,"100200":2}""", "G001"],
            new[] { "id", "top", "reward", "milestones" }.Select(name => result.GetProperty(name).ToString()));
        Assert.Equal("1", await Get("/api/sdk/ranking/claim/G001-20250306?rankingType=1"));
        // The first claim answered 1. After it the event is gone from the list and a second claim
        // answers 0.
        Assert.Equal(("[]", "0"), (await Get(Finishes), await Get("/api/sdk/ranking/claim/G001-20250306?rankingType=1")));

        static int Score(string[] row) => int.Parse(row[3]);
    }

    [Fact]
    public async Task AGiftCodeIsSpentOnlyWhenThatCouldBeStored()
    {
        await LogIn();
        using (var other = BackendDatabase.Open(folder.Path))
        {
            // Another program holds the database for writing, as a failing disk would refuse it.
            using var holding = other.BeginTransaction(deferred: false);
            Assert.Equal(HttpStatusCode.InternalServerError, await Status("/api/giftcode/sdk/check/RUSHHOUR"));
        }

        const string Gift = """{"code":0,"result":{"gift":"{\u0022energy\u0022:60}","giftType":1,"message":""}}""";
        // The failed attempt didn't spend the code. The leading space and the small letters show
        // that a code is matched after trimming and without regard to case.
        Assert.Equal(Gift, await Get("/api/giftcode/sdk/check/%20rushhour"));
        Restart();
        await LogIn();

        // The game never said it stored the gift: asked again, the code gives it again, and once stored, no more.
        Assert.Equal(Gift, await Get("/api/giftcode/sdk/check/RUSHHOUR"));
        // A second device at the same address is refused even before the first has confirmed, so
        // the renewed gift is for the device that got it.
        await LogIn("another");
        Assert.Contains("already used", await Get("/api/giftcode/sdk/check/RUSHHOUR"));
        await LogIn();
        // From this confirmation on the code is spent for good, which the restart below proves
        // from the database.
        Assert.Equal("""{"code":0}""", await Post("/api/giftcode/sdk/stored/rushhour", ""));
        Restart();
        await LogIn();
        Assert.Equal("""{"code":1,"result":{"message":"You have already used this code.","reason":"used"}}""", await Get("/api/giftcode/sdk/check/RUSHHOUR"));
    }

    /// <summary>
    /// Texts that are too long for their field and scores out of range give 400, while a body, a
    /// value or a set of properties that is too big gives 413. The 64 properties come on top of the
    /// name stored below, so they pass the limit together with it.
    /// </summary>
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
        // A copy of the whole database, taken after valid writes, so that a change in any table
        // would show and not just one in the rows the request aims at.
        var stored = BackendDatabase.Everything(folder.Path);

        // A null body stands for a GET, whereas an empty text is still sent as a POST.
        var reply = body is null
            ? await http.GetAsync(server.Address + Expand(path))
            : await http.PostAsync(server.Address + Expand(path), new StringContent(Expand(body)));

        Assert.Equal((HttpStatusCode)status, reply.StatusCode);
        Assert.NotEmpty(JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement.GetProperty("Message").GetString()!);
        Assert.Equal(stored, BackendDatabase.Everything(folder.Path));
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
        // The body is 3 MiB of zero bytes, which isn't JSON either. The answer must be 413 and not
        // 400, so the limit has to act before anything is parsed.
        var request = new HttpRequestMessage(HttpMethod.Post, server.Address + "/api/user/set")
        {
            Content = new StreamContent(new MemoryStream(new byte[3 << 20])),
        };
        // Chunked sending leaves out Content-Length, so the server can't refuse from the header
        // and has to count as it reads.
        request.Headers.TransferEncodingChunked = true;

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await http.SendAsync(request)).StatusCode);
    }

    [Fact]
    public async Task GuessingCodesIsSlowedDownAndAMadeUpDeviceEarnsNothingTwice()
    {
        await LogIn();
        Assert.Contains("\"code\":0", await Get("/api/giftcode/sdk/check/WELCOME"));
        // The device is new but the address is the same, and the code counts as used there.
        await LogIn("made-up");
        Assert.Contains("You have already used this code.", await Get("/api/giftcode/sdk/check/WELCOME"));
        // With the refused WELCOME these four make five failed tries for this device.
        for (var guess = 0; guess < 4; guess++)
            Assert.Contains("\"code\":1", await Get($"/api/giftcode/sdk/check/GUESS{guess}"));

        // The sixth try is refused although TASTY is a real code, so the limit is checked before
        // the code is looked up.
        var refused = await http.GetAsync(server.Address + "/api/giftcode/sdk/check/TASTY");
        Assert.Equal((HttpStatusCode.TooManyRequests, 60), (refused.StatusCode, refused.Headers.RetryAfter?.Delta?.TotalSeconds));
        Assert.Contains("try again in 60 seconds", await refused.Content.ReadAsStringAsync());

        // The address has tries left for other devices, but not for ever more of them.
        for (var device = 0; device < 5; device++)
        {
            await LogIn($"another {device}");
            // One check by the first device, five by the second and four by these make ten
            // answered for the address. The fifth device here is the eleventh and is refused.
            Assert.Equal(device < 4 ? HttpStatusCode.OK : HttpStatusCode.TooManyRequests, await Status("/api/giftcode/sdk/check/GUESS"));
        }

        // One second more than the announced wait. TASTY still works afterwards, so the refused
        // try didn't spend it.
        calendar.Advance(TimeSpan.FromSeconds(61));
        await LogIn("a fresh one");
        Assert.Contains("\"code\":0", await Get("/api/giftcode/sdk/check/TASTY"));
    }

    [Fact]
    public async Task EachDamagedDatabaseIsKeptUnderANumberOfItsOwn()
    {
        var path = Path.Combine(folder.Path, BackendDatabase.FileName);
        // One is longer and isn't text of any known form, the other is a short JSON text. Neither
        // starts with the header of an SQLite file.
        byte[][] damaged = [[.. Enumerable.Repeat((byte)'x', 5000)], Encoding.UTF8.GetBytes("{\"Players\":{}}")];
        foreach (var damage in damaged)
        {
            await LogIn();
            // The server must have let go of the file before it is overwritten, or it could write
            // its own pages over the damage.
            Stop();
            File.WriteAllBytes(path, damage);
            server = Start();
            // The same device counts as new because its player went away with the damaged
            // database.
            Assert.Contains("\"isNew\":true", await LogIn());
        }

        // Byte for byte the same, and under two numbers, so the second rescue didn't overwrite the
        // first.
        Assert.Equal(damaged, [.. new[] { 1, 2 }.Select(number => File.ReadAllBytes(Path.Combine(folder.Path, $"backend.damaged-{number}.db")))]);
    }

    [Fact]
    public async Task APlayerWhoseRowCannotBeReadStartsAnewAndCostsNoOther()
    {
        await LogIn("d1");
        await Post("/api/leaderboard/update", """{"score":12}""");
        await LogIn("d2");
        await Post("/api/leaderboard/update", """{"score":40}""");
        // The server is stopped for the edit, so that the row is read again from the database and
        // not taken from memory.
        Stop();
        BackendDatabase.Execute(folder.Path, "UPDATE players SET data = '{\"Id\":' WHERE number = 1002");
        server = Start();

        // The number lies outside the damaged text, so the player keeps 1002 and isn't new, but
        // starts again from a score of 0.
        Assert.EndsWith("\"userId\":\"1002\",\"isNew\":false}", await LogIn("d2"));
        Assert.Contains("\"score\":0,", await Get("/api/leaderboard/global"));
        await LogIn("d1");
        Assert.Contains("\"score\":12,", await Get("/api/leaderboard/global"));
        // The unreadable text is set aside as it was and isn't lost when the fresh row replaces
        // it.
        Assert.Equal(["{\"Id\":"], BackendDatabase.Column(folder.Path, "SELECT data FROM damaged_rows"));
    }

    [Fact]
    public async Task AnOlderVersionsFileIsMovedInOnceAndKeepsNoDeviceId()
    {
        const string Device = "device-secret-7f3a";
        var old = Path.Combine(folder.Path, "backend.json");
        // The file holds one readable player, one whose Id is no text, a code redeemed by address
        // and an event count, so each is seen to arrive or to be set aside.
        var text = $$$"""
            {"Players":{"{{{Device}}}":{"Id":"1005","BoardScores":{"all-time":77},"RedeemedCodes":["WELCOME"]},
                        "broken":{"Id":[]}},
             "RedeemedCodes":{"127.0.0.1":["WELCOME"]},"EventCounts":{"level_start":3}}
            """;
        File.WriteAllText(old, text);
        // The old file is taken in when a server starts, so it is written first and the server is
        // then replaced.
        Stop();
        server = Start();

        Assert.EndsWith("\"userId\":\"1005\",\"isNew\":false}", await LogIn(Device));
        Assert.Contains("\"score\":77,", await Get("/api/leaderboard/global"));
        Assert.Contains("already used", await Get("/api/giftcode/sdk/check/WELCOME"));
        // New numbers go on from the highest one moved in: after 1005 comes 1006.
        Assert.EndsWith("\"userId\":\"1006\",\"isNew\":true}", await LogIn("another"));
        Assert.Equal((false, text), (File.Exists(old), File.ReadAllText(Path.Combine(folder.Path, "backend.moved-in.json"))));

        // Put back, as if a crash had come before the rename: nothing is counted twice.
        File.Copy(Path.Combine(folder.Path, "backend.moved-in.json"), old);
        Restart();
        await LogIn(Device);
        // A second import that added to the first would give 6 here.
        Assert.Equal(["3"], BackendDatabase.Column(folder.Path, "SELECT count FROM event_counts WHERE kind = 'level_start'"));
        Assert.Equal(["1005", "1006"], BackendDatabase.Column(folder.Path, "SELECT number FROM players ORDER BY number"));
        Assert.False(File.Exists(old));
        // The broken entry was met in both imports but is kept once.
        Assert.Single(BackendDatabase.Column(folder.Path, "SELECT data FROM damaged_rows"));

        Restart();
        await LogIn(Device);
        // The pattern takes in the files SQLite keeps beside the database too, since a text can
        // linger there after it is gone from the tables.
        var stored = Directory.EnumerateFiles(folder.Path, "backend.db*").SelectMany(File.ReadAllBytes).ToArray();
        Assert.Equal(-1, stored.AsSpan().IndexOf(Encoding.UTF8.GetBytes(Device)));
    }

    [Fact]
    public async Task ADamagedOldFileIsKeptAndTheBackendStartsAnew()
    {
        // The JSON breaks off in the middle of a name, as after an interrupted write.
        File.WriteAllText(Path.Combine(folder.Path, "backend.json"), "{\"Play");
        Restart();

        Assert.Contains("\"isNew\":true", await LogIn());
        Assert.Equal("{\"Play", File.ReadAllText(Path.Combine(folder.Path, "backend.damaged-1.json")));
    }

    [Fact]
    public async Task AnAddressMakesSoManyNewPlayersAMinuteAndThoseKnownAlwaysGetIn()
    {
        // Ten new players use up the minute's allowance for this address.
        for (var device = 0; device < 10; device++)
            await LogIn($"new {device}");

        var refused = await http.PostAsync(server.Address + "/api/auth/login", new StringContent(LoginBody("one too many")));
        Assert.Equal((HttpStatusCode.TooManyRequests, 60), (refused.StatusCode, refused.Headers.RetryAfter?.Delta?.TotalSeconds));
        // The limit counts new players, so a device already known gets in while it is in force.
        Assert.Contains("\"isNew\":false", await LogIn("new 3"));

        calendar.Advance(TimeSpan.FromSeconds(61));
        Assert.Contains("\"isNew\":true", await LogIn("one too many"));
    }

    [Fact]
    public async Task EveryAddressOfTheLoopbackIsOneCaller()
    {
        // 127.0.0.1 makes all but one of its new players, and another address of the computer's own may not make more.
        for (var device = 0; device < 9; device++)
            await LogIn($"new {device}");

        using var elsewhere = LoopbackClient.From(IPAddress.Parse("127.0.0.2"));
        // Nine came from the first address and this is the tenth, the last one allowed.
        Assert.Equal(HttpStatusCode.OK, (await elsewhere.PostAsync(server.Address + "/api/auth/login", new StringContent(LoginBody("tenth")))).StatusCode);
        using var third = LoopbackClient.From(IPAddress.Parse("127.3.4.5"));
        // Counted by itself this address would have made no player yet. The refusal shows that the
        // loopback addresses share one count.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await third.PostAsync(server.Address + "/api/auth/login", new StringContent(LoginBody("eleventh")))).StatusCode);

        // A code redeemed from one address of the computer is redeemed from all of them, whichever device asks.
        await LogIn("new 0");
        Assert.Contains("\"code\":0", await Get("/api/giftcode/sdk/check/WELCOME"));
        // Its login needs no token. What counts is the one taken from the reply below, which makes
        // this client speak for "new 1".
        third.DefaultRequestHeaders.Authorization = http.DefaultRequestHeaders.Authorization;
        var token = JsonDocument.Parse(await (await third.PostAsync(server.Address + "/api/auth/login", new StringContent(LoginBody("new 1"))))
            .Content.ReadAsStringAsync()).RootElement.GetProperty("accessToken").GetString();
        third.DefaultRequestHeaders.Authorization = new("Bearer", token);
        Assert.Contains("You have already used this code.", await third.GetStringAsync(server.Address + "/api/giftcode/sdk/check/WELCOME"));
    }

    [Fact]
    public async Task AKnownDeviceLogsInSoManyTimesAMinute()
    {
        // Ten logins are allowed and the eleventh is refused. This limit belongs to the device, as
        // another one gets in straight after.
        for (var login = 0; login < 10; login++)
            await LogIn();

        var refused = await http.PostAsync(server.Address + "/api/auth/login", new StringContent(LoginBody("d1")));
        Assert.Equal((HttpStatusCode.TooManyRequests, 60), (refused.StatusCode, refused.Headers.RetryAfter?.Delta?.TotalSeconds));
        Assert.Contains("\"isNew\":true", await LogIn("another"));

        // The last token handed out still opens the door, and a minute later the device gets in again.
        Assert.Equal(HttpStatusCode.OK, await Status("/api/time/utctime"));
        calendar.Advance(TimeSpan.FromSeconds(61));
        Assert.Contains("\"isNew\":false", await LogIn());
    }

    [Fact]
    public async Task SoManySessionsAreKeptAndTheOneUsedLongestAgoGoesFirst()
    {
        await LogIn("first");
        var first = http.DefaultRequestHeaders.Authorization;
        await LogIn("second");
        var second = http.DefaultRequestHeaders.Authorization;
        // Using the first session again makes the second the one left unused the longest, though
        // it was opened later.
        http.DefaultRequestHeaders.Authorization = first;
        Assert.Equal(HttpStatusCode.OK, await Status("/api/time/utctime"));

        // 999 more: a hundred devices, ten logins each, new ones ten a minute.
        for (var login = 0; login < 999; login++)
        {
            // Each stretch of a hundred logins has ten new devices with ten logins each, just
            // within both limits for a minute. The ten advances come to about ten minutes, too
            // short for a session to end from idleness.
            if (login % 100 == 0)
                calendar.Advance(TimeSpan.FromSeconds(61));
            // Post is used in place of LogIn so that the client's token stays as it is.
            await Post("/api/auth/login", LoginBody($"device {login / 10}"));
        }

        // With the first two this makes 1001 sessions, one more than are kept, so exactly one has
        // to go.
        http.DefaultRequestHeaders.Authorization = second;
        Assert.Equal(HttpStatusCode.Unauthorized, await Status("/api/time/utctime"));
        http.DefaultRequestHeaders.Authorization = first;
        Assert.Equal(HttpStatusCode.OK, await Status("/api/time/utctime"));
    }

    [Fact]
    public async Task ASessionLeftIdleForAnHourEnds()
    {
        await LogIn();
        calendar.Advance(TimeSpan.FromMinutes(59));
        Assert.Equal(HttpStatusCode.OK, await Status("/api/time/utctime"));
        // By now 118 minutes have passed since the login, but no gap reached an hour: each request
        // starts the hour again.
        calendar.Advance(TimeSpan.FromMinutes(59));
        Assert.Equal(HttpStatusCode.OK, await Status("/api/time/utctime"));
        calendar.Advance(TimeSpan.FromMinutes(61));
        Assert.Equal(HttpStatusCode.Unauthorized, await Status("/api/time/utctime"));
        Assert.Contains("\"isNew\":false", await LogIn());
    }

    /// <summary>Each place where an endpoint reads a text, with "~" where a lone surrogate goes.</summary>
    [Theory]
    [InlineData("POST", "/api/auth/login", """{"deviceId":"~"}""")]
    [InlineData("POST", "/api/auth/sdk/login", """{"deviceId":"a~"}""")]
    [InlineData("POST", "/api/user/set", """{"name":"~x"}""")]
    [InlineData("POST", "/api/user/set", """{"~":1}""")]
    [InlineData("POST", "/api/user/set", """{"avatar":{"~":"~"}}""")]
    [InlineData("GET", "/api/user/properties?fields=~", null)]
    [InlineData("POST", "/api/sdk/ranking/updatescore?rankingType=1", """{"eventId":"~","score":1}""")]
    [InlineData("POST", "/api/sdk/ranking/leaderboard/~?rankingType=1&score=1", "")]
    [InlineData("GET", "/api/sdk/ranking/claim/~?rankingType=~", null)]
    [InlineData("GET", "/api/sdk/ranking/events?rankingType=1&ratingPoint=~", null)]
    [InlineData("GET", "/api/sdk/ranking/finishes?rankingType=~", null)]
    [InlineData("POST", "/api/analytic/log/eventbatch", """[{"eventName":"~"}]""")]
    [InlineData("POST", "/api/analytic/log/event/batch", """[{"eventName":"\udc00"}]""")]
    [InlineData("POST", "/api/ads/interact", """{"campId":"~","act":1,"type":1}""")]
    [InlineData("GET", "/api/ads/load?type=~", null)]
    [InlineData("GET", "/api/ads/getAdSource?type=~", null)]
    [InlineData("GET", "/creatives/~", null)]
    [InlineData("GET", "/api/mail/read/~", null)]
    [InlineData("GET", "/api/mail/processInput/~?inputValue=~", null)]
    [InlineData("GET", "/api/mail/activated/~", null)]
    [InlineData("GET", "/api/giftcode/sdk/check/~", null)]
    [InlineData("GET", "/api/leaderboardseason/leaderboard?eventId=~", null)]
    [InlineData("POST", "/api/leaderboardseason/update", """{"eventId":"~","score":1}""")]
    [InlineData("POST", "/api/leaderboard/update", """{"score":1,"eventId":"~"}""")]
    [InlineData("POST", "/api/log/error", """{"message":"~"}""")]
    [InlineData("POST", "/api/tester/check/appinfo", """{"appId":"brasqua","deviceName":"~"}""")]
    [InlineData("POST", "/api/app/getUpdate", """{"version":"1.~"}""")]
    public async Task TextThatIsNotValidUnicodeIsTurnedDownAndNothingFails(string method, string path, string? body)
    {
        await LogIn();
        var stored = BackendDatabase.Everything(folder.Path);

        // In a JSON body a surrogate alone is spelt as an escape; in an address, as the bytes that UTF-8 would give it.
        var reply = await http.SendAsync(new HttpRequestMessage(new HttpMethod(method), server.Address + path.Replace("~", "%ED%A0%80"))
        {
            Content = body == null ? null : new StringContent(body.Replace("~", "\\ud800")),
        });

        // A bad address may get any answer short of a server error, as the bytes can simply lead
        // to something unknown.
        Assert.True((int)reply.StatusCode < 500, $"{reply.StatusCode}: {await reply.Content.ReadAsStringAsync()}");
        // A bad body has to be refused with 400 and leave the database as it was. The second test
        // catches the row that spells out a low surrogate by itself and has no "~".
        if (body?.Contains('~') == true || body?.Contains("\\udc00") == true)
        {
            Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
            Assert.Equal(stored, BackendDatabase.Everything(folder.Path));
        }
    }

    [Fact]
    public async Task TheBodysBytesMustBeUtf8()
    {
        await LogIn();
        // The byte C3 opens a sequence of two, but 28 is an opening bracket and can't continue it.
        // Apart from that the body is well-formed JSON, so the encoding alone is the reason for
        // the refusal.
        var reply = await http.PostAsync(server.Address + "/api/user/set", new ByteArrayContent([(byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}']));
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
    }

    [Fact]
    public async Task TheDatabaseIsForItsOwnersEyesOnly()
    {
        // Windows keeps a user's application data to that user.
        if (OperatingSystem.IsWindows())
            return;

        await LogIn();
        Stop();
        var path = Path.Combine(folder.Path, BackendDatabase.FileName);
        // Owner may read and write, everyone else may read. The next start has to narrow a file
        // that already exists and not just create new ones properly.
        File.SetUnixFileMode(path, (UnixFileMode)0b110_100_100);
        server = Start();
        await LogIn("another");

        var files = Directory.GetFiles(folder.Path, "backend.db*");
        // The database and the two files SQLite keeps next to it in write-ahead mode, which are
        // there while the server runs.
        Assert.Equal(3, files.Length);
        // The name is compared along with the mode so that a failure says which file is too open.
        foreach (var file in files)
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
    }

    private readonly RecordedLog log = new();

    /// <summary>
    /// Each server gets the same folder, calendar and log, so what differs after a restart is what
    /// was held in memory.
    /// </summary>
    private BackendServer Start() => new(TestOptions.ShippedContent.Root, folder.Path, calendar, log);

    private void Restart()
    {
        Stop();
        server = Start();
    }

    /// <summary>Stops the server and waits until it has let go of its files, however long that takes on a busy machine.</summary>
    private void Stop()
    {
        server.Dispose();
        server.Stopped.Wait();
    }

    /// <summary>
    /// The device goes into the JSON without escaping, so it must hold no quotes or backslashes.
    /// </summary>
    private static string LoginBody(string device) => $$"""{"appId":"brasqua","deviceId":"{{device}}","version":"1.0.0","os":1}""";

    /// <summary>
    /// Throws when the login is refused, so tests that expect a refusal post the body themselves.
    /// On success the new token replaces the former one on the client.
    /// </summary>
    private async Task<string> LogIn(string device = "d1")
    {
        var reply = await Post("/api/auth/login", LoginBody(device));
        http.DefaultRequestHeaders.Authorization = new("Bearer", JsonDocument.Parse(reply).RootElement.GetProperty("accessToken").GetString());
        return reply;
    }

    /// <summary>
    /// Sends the player's score along and splits the rows that come back. Even reading the board
    /// through here is therefore a report of a score.
    /// </summary>
    private async Task<List<string[]>> Rows(int score) =>
        [.. JsonSerializer.Deserialize<string[]>(await Post(Board + score, ""))!.Select(row => row.Split('|'))];

    /// <summary>
    /// Gives the code without throwing, for requests that are meant to fail. Get and Post throw on
    /// anything but success.
    /// </summary>
    private async Task<HttpStatusCode> Status(string path) => (await http.GetAsync(server.Address + path)).StatusCode;

    private Task<string> Get(string path) => http.GetStringAsync(server.Address + path);

    private async Task<string> Post(string path, string body) =>
        await (await http.PostAsync(server.Address + path, new StringContent(body))).EnsureSuccessStatusCode().Content.ReadAsStringAsync();
}
