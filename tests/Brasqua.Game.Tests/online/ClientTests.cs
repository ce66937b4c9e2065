/*
 * Runs the online client against a scripted server and checks both sides: the requests that arrive
 * and what the callbacks report. A typical test scripts its answers, starts the game, makes a
 * call, lets AwaitReplies settle it, then compares the server's records with the heard list.
 * Answers scripted before StartGame shape the first login; those scripted after it apply only to
 * later requests. Forget clears the recorded requests but leaves the scripted answers in place.
 */
using Brasqua.Game.App;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using System.Text.Json;

namespace Brasqua.Game.Tests;

public sealed class ClientTests : IDisposable
{
    private readonly ScriptedServer server = new();
    /// <summary>
    /// Callback results in the order they came. The test framework makes a new instance for each
    /// case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// Looked up at each use, because the instance is replaced when a game starts its own core.
    /// </summary>
    private static OrvexClient Client => OrvexCore.Instance;

    public void Dispose() => server.Dispose();

    [Fact]
    public void LogsInWithTheDeviceAndKeepsTheServersClock()
    {
        server.AnswerLogin("to ken", utcTime: 700000000000000000);
        using var game = server.StartGame();

        Assert.Equal($"GET /api/config?appId=brasqua&deviceId={Device.UniqueId}&platform=1", $"{server.To("/api/config").Single()}");
        var login = server.To(ScriptedServer.LoginPath).Single();
        Assert.StartsWith(
            $$"""{"appId":"brasqua","deviceId":"{{Device.UniqueId}}","version":"{{Device.AppVersion}}","os":1,"pkName":"brasqua","sdkVersion":"1.2.0.0","deviceName":""",
            login.Body);
        // The login is what fetches the token, so it goes out without one.
        Assert.False(login.Headers.ContainsKey("Authorization"));

        var before = Client.GetUTCTimeInTicks();
        // Ticks are 100 nanoseconds, so the clock may be up to ten seconds past the server's time.
        Assert.InRange(before - 700000000000000000, 0, 100_000_000);
        game.Run(60);
        // Sixty played seconds are exactly 600,000,000 ticks: the client's clock follows the
        // game's time, not the machine's.
        Assert.Equal(600_000_000, Client.GetUTCTimeInTicks() - before);

        OrvexUser.GetInviteCount(null);
        game.AwaitReplies();
        var headers = server.To("/api/user/inviteCount").Single().Headers;
        // The space in "to ken" is gone from the header.
        Assert.Equal(("Bearer token", "application/json"), (headers["Authorization"], headers["Content-Type"]));
    }

    /// <summary>
    /// A 401 leads to a new login, so the next request carries the second token. After a 600 no
    /// further request leaves, hence the null. Other failures keep the first token. The text comes
    /// from the reply's Message, or from the HTTP status line if the body cannot be read.
    /// </summary>
    [Theory]
    [InlineData(401, "", "401 Unauthorized", "Bearer second")]
    [InlineData(600, """{"Message":"Back soon"}""", "600 Back soon", null)]
    [InlineData(600, "", "600 ", null)]
    [InlineData(409, """{"Message":"No"}""", "409 No", "Bearer first")]
    [InlineData(503, "<html>", "503 HTTP 503 Scripted", "Bearer first")]
    public void AFailureIsReportedAndDecidesTheNextRequestsToken(int status, string body, string report, string? nextToken)
    {
        using var game = server.StartGame();
        // Scripted after the start, so the first login has already been given the token "first".
        server.AnswerLogin("second").Answer("/api/mail/count/all", body, status);

        OrvexMailBox.GetMailCount(count => heard.Add("success"), Hear);
        game.AwaitReplies();
        Assert.Equal([report], heard);

        OrvexUser.GetInviteCount(null);
        game.AwaitReplies();
        Assert.Equal(nextToken, server.To("/api/user/inviteCount").SingleOrDefault()?.Headers["Authorization"]);
    }

    [Fact]
    public void ALoginThatIsAlwaysRefusedRunsOutOfAttempts()
    {
        server.Answer(ScriptedServer.LoginPath, "", 401);
        using var game = server.StartGame(online: new() { LoginRetry = 3 });
        game.Run(30);

        // The limit counts the first login as well: three requests in all, not one and three
        // repeats.
        Assert.Equal(3, server.To(ScriptedServer.LoginPath).Count);
    }

    [Fact]
    public void AGameThatStartsOfflineLogsInWhenTheNetworkComes()
    {
        // The network must be off before launch, or the login would already be on its way.
        using var game = server.StartGame(new() { BeforeLaunch = services => ((LocalNetwork)services.Get<INetwork>()).IsOnline = false });
        Assert.Empty(server.To("/"));

        game.IsOnline = true;
        game.RunUntil(() => Client.IsLoggedIn, seconds: 2.5f);
    }

    /// <summary>
    /// Without a host each call fails at once, with no wait for replies: 502 for the update check,
    /// 403 for mail without a login, and 504 once the network is off.
    /// </summary>
    [Fact]
    public void WithoutHostsNothingIsSentAndNoThreadIsStarted()
    {
        using var game = new TestWorld();
        LocalServices.Register(game.World, game.DataFolder, new());
        game.Spawn(new Node().With(new OrvexCore(new()), new APIController()));
        game.Step();
        OrvexApp.GetUpdate("en", null, null, Hear);
        OrvexMailBox.GetMailCount(null, Hear);
        ((LocalNetwork)Services.Get<INetwork>()).IsOnline = false;
        OrvexMailBox.GetMailCount(null, Hear);

        Assert.Equal(["502 Connection Error", "403 Network is not available", "504 Network is not available"], heard);
        // Two seconds of play get one-time allocations out of the way. After that, 25 seconds of
        // idle frames may not allocate a single byte on this thread.
        game.Run(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Run(25);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        game.World.Quit();
        Assert.Equal(0, Client.Link.JobsStarted);
    }

    /// <summary>
    /// The code is escaped into one path segment: a slash becomes %2F, and a percent sign becomes
    /// %25, so "%2e%2e" cannot turn into dots later. Escaping leaves "." and ".." as they are, and
    /// a URL would resolve them to another path, so these are refused before anything is sent.
    /// </summary>
    [Theory]
    [InlineData("ABC", """{"code":0,"result":{"gift":"{\"gold\":5}"}}""", "ABC", """gift {"gold":5}""")]
    [InlineData("ABC", """{"code":1}""", "ABC", "This giftcode out of quota")]
    [InlineData("ABC", "<html>", "ABC", "Server error!")]
    [InlineData("../../../user/inviteCount", "", "..%2F..%2F..%2Fuser%2FinviteCount", "Server error!")]
    [InlineData("%2e%2e", "", "%252e%252e", "Server error!")]
    [InlineData("a b?c#d\\", "", "a%20b%3Fc%23d%5C", "Server error!")]
    [InlineData("..", "", null, "Invalid value")]
    [InlineData(".", "", null, "Invalid value")]
    [InlineData("   ", "", null, "giftCode is blank!!")]
    public void AGiftCodeOnlyEverReachesItsOwnEndpoint(string code, string reply, string? sent, string outcome)
    {
        using var game = server.StartGame();
        server.Answer("/api/giftcode", reply).Forget();

        game.Api.RedeemGiftCode(code, gift => heard.Add($"gift {gift}"), heard.Add);
        game.AwaitReplies();

        Assert.Equal([outcome], heard);
        // Looks at requests to every path, so one that strayed to another endpoint would fail the
        // test.
        Assert.Equal(sent == null ? [] : [$"GET /api/giftcode/sdk/check/{sent}"], server.To("/").Select(request => $"{request}"));
    }

    [Theory]
    [InlineData(true, "wait")]
    [InlineData(false, "Too many tries.")]
    public void AGiftCodeThatMustWaitSaysSo(bool waits, string outcome)
    {
        // With a wait callback, a 429 calls that alone. Without one, the server's message goes to
        // the failure callback instead.
        using var game = server.StartGame();
        server.Answer("/api/giftcode", """{"Message":"Too many tries."}""", status: 429).Forget();

        game.Api.RedeemGiftCode("ABC", gift => heard.Add($"gift {gift}"), heard.Add, waits ? () => heard.Add("wait") : null);
        game.AwaitReplies();

        Assert.Equal([outcome], heard);
    }

    /// <summary>Status 0 stands for a game that is offline.</summary>
    [Theory]
    [InlineData(200, """{"code":1,"result":{"message":"No such code","reason":"unknown"}}""", "UnknownCode No such code")]
    [InlineData(200, """{"code":1,"result":{"message":"Spent","reason":"used"}}""", "UsedCode Spent")]
    [InlineData(200, """{"code":1}""", "RunOutCode This giftcode out of quota")]
    [InlineData(200, """{"code":1,"result":{"message":"Out of quota","reason":""}}""", "RunOutCode Out of quota")]
    [InlineData(200, "<html>", "ServerError Server error!")]
    [InlineData(500, """{"Message":"Down"}""", "ServerError Down")]
    [InlineData(429, """{"Message":"Too many tries."}""", "Wait Too many tries.")]
    [InlineData(0, "", "NoNetwork Network is not available")]
    public void ARefusedGiftCodeSaysWhatKindOfRefusalItIs(int status, string reply, string outcome)
    {
        using var game = server.StartGame();
        server.Answer("/api/giftcode", reply, status == 0 ? 200 : status);
        // Offline, the reply scripted above plays no part.
        game.IsOnline = status != 0;

        ValidatorGiftCode.RedeemGiftCode("ABC", gift => heard.Add($"gift {gift}"), (refusal, message) => heard.Add($"{refusal} {message}"));
        game.AwaitReplies();

        Assert.Equal([outcome], heard);
    }

    [Fact]
    public void ATesterReportsTheIdentitiesButTheLogShowsNoSecret()
    {
        // The login marks the device as a tester, which makes the client post its identities.
        // Every secret starts with SECRET, so one search of the log covers the token, the three
        // identities and the gift code.
        server.AnswerLogin("SECRET0", ""","isTest":true""");
        var identities = new AppIdentities { AttributionToken = " SECRET1 ", MediationKey = "SECRET2", SocialClientToken = "SECRET3" };
        using var game = server.StartGame(online: new() { LogRuntime = true, Identities = identities });
        game.Api.RedeemGiftCode("SECRET4", _ => { }, _ => { });
        game.AwaitReplies();

        // The spaces around SECRET1 are trimmed before sending.
        Assert.Equal(
            """{"attributionInfo":{"appTokenKey":"SECRET1","environment":"production","sdkVersion":""},"mediationInfo":{"appKey":"SECRET2","sdkVersion":""},"secondMediationInfo":null,"adNetworkInfo":{"adNetworkAppId":"","adUnits":[]},"socialLoginInfo":{"appId":"","clientToken":"SECRET3"},"packageName":"brasqua","keyhash":""}""",
            server.To("/api/tester/check/appinfo").Single().Body);
        // Shows that requests are being logged with the code masked; without this, an empty log
        // would pass the next check.
        Assert.Contains(game.Log.Lines, line => line.Contains("/check/***: 200 send 0 bytes"));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("SECRET"));

        // The device id is enough to log in with.
        Assert.Contains("\"deviceId\":\"" + Device.UniqueId, server.To(ScriptedServer.LoginPath).Single().Body);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(Device.UniqueId));
    }

    [Fact]
    public void AnExceptionIsReportedWhenTheConfigurationAsks()
    {
        server.Answer("/api/config", """{"enableLogError":true}""");
        using var game = server.StartGame();
        // An error without an exception sends nothing, which is why a single report is expected
        // below.
        Log.Error("No exception");
        Log.Error("Fault", new InvalidOperationException("Burnt"));
        game.AwaitReplies();

        var report = JsonDocument.Parse(server.To("/api/log/error").Single().Body).RootElement;
        Assert.Equal(
            ["u1", game.SceneName, "Exception", "InvalidOperationException: Burnt"],
            new[] { "userId", "scene", "logType", "mesage" }.Select(name => report.GetProperty(name).GetString()));
    }

    [Fact]
    public void TheLastParkedPropertiesAreSentAlsoWhenParkedDuringTheSend()
    {
        using var game = server.StartGame();
        server.Forget();
        // Offline, a new set replaces the parked one as a whole, so "lost" is never sent. The name
        // with the bar is left out of the body too.
        game.IsOnline = false;
        OrvexUser.SetUserProperties([new(PropertyPreset.scene, "lost")]);
        OrvexUser.SetUserProperties([new(PropertyPreset.name, "a|b"), new(PropertyPreset.avatar, "3")]);
        game.IsOnline = true;
        game.Step();

        // Going offline again after one step parks a second set while the first is being sent. It
        // must survive the end of that send, and for a repeated property the last value wins:
        // "en".
        game.IsOnline = false;
        OrvexUser.SetUserProperties([new(PropertyPreset.lang, "vi"), new(PropertyPreset.lang, "en")]);
        game.Step(5);
        game.IsOnline = true;
        game.AwaitReplies();

        Assert.Equal(["""{"avatar":"3"}""", """{"lang":"en"}"""], server.To("/api/user/set").Select(request => request.Body));
    }

    [Fact]
    public void TheAttributionIdIsSentOnceItIsKnown()
    {
        using var game = server.StartGame();
        server.Forget();
        // The first answer is blank and causes no request; the client asks again later and then
        // sends "abc" once. The queue holds just two answers, and a third Dequeue would throw.
        var ids = new Queue<string>(["", "abc"]);
        Client.SetFunctionGetAttributionId(ids.Dequeue);
        game.Run(200);

        Assert.Equal("""{"orvexid":"abc"}""", server.To("/api/user/set").Single().Body);
    }

    [Fact]
    public void AFormIsSentWithItsOwnTypeAndA401OnlyLogsInAgain()
    {
        using var game = server.StartGame();
        server.Answer("/upload", "", 401);
        var request = RequestInfo.Post(server.Address, $"/upload");
        // The form's content type carries the boundary between its parts, so the usual JSON type
        // must not replace it.
        Client.Run(Client.SendMultiPartFormData<string>(new() { { new StringContent("x"), "file" } }, request, true, null, Hear));
        game.AwaitReplies();

        Assert.StartsWith("multipart/form-data", server.To("/upload").Single().Headers["Content-Type"]);
        // The 401 stays silent here: it is not reported to the callback, and only the second login
        // shows it.
        Assert.Empty(heard);
        Assert.Equal(2, server.To(ScriptedServer.LoginPath).Count);
    }

    [Fact]
    public void AStandByClientGivesWayToARealOneAndASecondRealOneGoes()
    {
        using var world = new TestWorld();
        // Reading Instance before any core exists creates the stand-by. Of the two real cores the
        // one spawned first stays, so the order of the spawns matters.
        var standBy = OrvexCore.Instance;
        OrvexCore real = new(new()), second = new(new());
        world.Spawn(real);
        world.Spawn(second);
        world.Step();

        Assert.Same(real, OrvexClient.GetInstance());
        Assert.True(standBy.IsDestroyed && second.IsDestroyed);
    }

    /// <summary>
    /// Joins status and text as they are, so an empty text leaves a trailing space, as in "600 ".
    /// </summary>
    private void Hear(long status, string text) => heard.Add($"{status} {text}");
}
