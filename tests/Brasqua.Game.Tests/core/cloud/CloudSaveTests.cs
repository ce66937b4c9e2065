/*
 * Tests how the local save and its cloud copy are reconciled when a player signs in, and when
 * uploads are allowed. Each test has its own temporary cloud folder, which FolderCloud uses as the
 * server, so a test can read, damage or replace the copy as a file. The usual path is to build a
 * game with Player, call SignIn, then Upload, and compare game.Data with CloudCopy. A copy from
 * another computer is made by running and closing a second game on the same folder first.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The account these games sign in with by default; it also decides which file in the cloud
    /// folder holds the copy.
    /// </summary>
    private static readonly string UserId = LocalSocialNetwork.AccountId("Chef");

    private readonly TempFolder cloud = new();

    private string CloudFile => Path.Combine(cloud.Path, FolderCloud.PathOf(UserId));
    /// <summary>
    /// Parsed from disk at every use, so it shows the latest flushed upload; reading it before any
    /// upload throws.
    /// </summary>
    private DatabaseClient CloudCopy => DatabaseClient.Parse(File.ReadAllText(CloudFile));

    public void Dispose() => cloud.Dispose();

    [Fact]
    public void AGuestNeverUploadsAndAFirstSignInCreatesTheCloudCopy()
    {
        using var game = Player(gold: 100, ruby: 5);
        Upload(game);
        Assert.False(File.Exists(CloudFile));

        SignIn(game);
        Upload(game);

        Assert.Equal((UserId, 100, game.Save.SaveTime), (CloudCopy.ClientID, CloudCopy.GameData!.gold, CloudCopy.DateTime));
        Assert.True(Account.IsSignedIn);
    }

    /// <summary>
    /// Rubies are equal, so gold decides: 50 against 100 takes the cloud copy, 200 against 100
    /// keeps the local save.
    /// </summary>
    [Theory]
    [InlineData(50, 5, 100)]
    [InlineData(200, 5, 200)]
    public void TheSaveThatIsAheadIsKept(int localGold, int localRuby, int expectedGold)
    {
        UploadFromAnotherComputer(gold: 100, ruby: 5);
        using var game = Player(localGold, localRuby);

        SignIn(game);
        game.AwaitScene(SceneNames.MainMenu);
        Assert.Equal(UserId, game.Save.userID);
        // The restart proves that the winning save was written to disk and not just held in
        // memory.
        game.Restart().Play();

        Assert.Equal(expectedGold, game.Data.Gold);
        Assert.True(Account.IsSignedIn);
    }

    /// <summary>
    /// Both copies hold the same progress, so only owner and time decide. A tie goes to the cloud,
    /// one tick older loses, and a local save of another user stays even when the cloud is newer.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "cloud")]
    [InlineData(true, -1, "local")]
    [InlineData(false, 1, "local")]
    public void OfEqualSavesTheCloudCopyWinsIfItIsTheSamePlayersAndNoOlder(
        bool sameUser, long cloudTicksLater, string expected)
    {
        using var game = Player(gold: 1, ruby: 1);
        (game.Save.playerName, game.Save.userID) = ("local", sameUser ? UserId : "another");
        game.Data.SaveData(false);
        // Copied after saving, so the cloud time is counted from the SaveTime on disk; the player
        // name then tells which copy won.
        var copy = Json.Copy(game.Save);
        copy.playerName = "cloud";
        WriteCloudCopy(new() { ClientID = UserId, DateTime = copy.SaveTime + cloudTicksLater, GameData = copy });

        SignIn(game);

        Assert.Equal(expected, game.Save.playerName);
    }

    [Theory]
    [InlineData("keep local", 500, 1)]
    [InlineData("keep cloud", 100, 50)]
    public void InAConflictThePlayerChoosesAndNothingIsUploadedBefore(string choice, int gold, int ruby)
    {
        // The cloud has more rubies and the local save more gold, so neither is ahead and the
        // player must be asked.
        UploadFromAnotherComputer(gold: 100, ruby: 50);
        using var game = Player(gold: 500, ruby: 1);
        SignIn(game);
        Upload(game);
        // An upload while the question is open must not overwrite the copy the player may still
        // choose.
        Assert.Equal(100, CloudCopy.GameData!.gold);
        // All four amounts must be on screen, since they are what the player chooses by; other
        // texts may appear too.
        Assert.Superset(new HashSet<string> { "500", "1", "100", "50" }, game.VisibleTexts().ToHashSet());

        // Continue without a choice does nothing, so the player is still a guest.
        game.Tap("continue");
        Assert.False(Account.IsSignedIn);
        game.Tap(choice);
        game.Tap("continue");
        game.AwaitScene(SceneNames.MainMenu);
        Upload(game);

        Assert.False(game.IsShown("continue"));
        Assert.Equal((gold, ruby), (game.Data.Gold, game.Data.Ruby));
        // The chosen save ends up on both sides, whichever one it came from.
        Assert.Equal((gold, ruby), (CloudCopy.GameData!.gold, CloudCopy.GameData.ruby));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheAlertOrQuittingAtItLeavesAGuestAndBothSaves(bool quit)
    {
        UploadFromAnotherComputer(gold: 100, ruby: 50);
        using var game = Player(gold: 500, ruby: 1);
        SignIn(game);

        if (quit)
            game.Restart().Play();
        else
            game.Tap("close");
        // The player is still a guest here, so this upload must leave the cloud's 100 gold alone.
        Upload(game);

        Assert.False(Account.IsSignedIn);
        Assert.Equal((500, 100), (game.Data.Gold, CloudCopy.GameData!.gold));
    }

    /// <summary>
    /// Null means offline; the other two are a copy cut off in the middle and one without game
    /// data.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"ClientID\": \"x\", \"GameDa")]
    [InlineData("{\"ClientID\": \"x\"}")]
    public void AFailedSignInOrReadKeepsTheLocalSaveWhateverAnEarlierOneRead(string? damagedCopy)
    {
        UploadFromAnotherComputer(gold: 100, ruby: 5);
        using var game = Player(gold: 0, ruby: 0);
        // This sign-in succeeds and reads the 100 gold. The later failure must not fall back on
        // that earlier result, which the 7 gold set below would reveal.
        SignIn(game);
        game.AwaitScene();
        game.Data.Gold = 7;
        game.Data.SaveData(false);
        if (damagedCopy == null)
            game.IsOnline = false;
        else
            File.WriteAllText(CloudFile, damagedCopy);
        // Taken after the damage, so the last check also proves that a damaged copy is not
        // overwritten.
        var before = File.ReadAllText(CloudFile);

        SignIn(game);
        game.AwaitScene(SceneNames.MainMenu);
        // Back online first, so it is the failed sign-in that holds the upload back and not the
        // missing connection.
        game.IsOnline = true;
        Upload(game);

        Assert.Equal(7, game.Data.Gold);
        Assert.Equal(before, File.ReadAllText(CloudFile));
        Assert.False(game.IsShown("busy"));
    }

    [Fact]
    public void ACloudCopyFromAnOlderVersionIsCompletedBeforeItIsCompared()
    {
        // The item states are null and the machine states absent. Comparing or adopting the copy
        // needs both, so it must first be filled up to the full count of machines.
        File.WriteAllText(CloudFile, """
            {"ClientID": "x", "GameData": {"gold": 900, "itemStates": null, "levelStates": [{"chapterId": 1, "id": 1, "level": 1}]}}
            """);
        using var game = Player(gold: 0, ruby: 0);
        var machines = game.Save.machineStates.Count;

        SignIn(game);

        Assert.Equal((900, machines), (game.Data.Gold, game.Save.machineStates.Count));
    }

    [Fact]
    public void TheTokenIsPrivateAndRestoresUploadsAfterARestart()
    {
        using var game = Player(gold: 100, ruby: 5);
        SignIn(game);
        Upload(game);
        game.Restart().Play();
        Assert.True(game.Data.canAuthen);

        // The token outlives the restart in the store; passing it back signs in to the cloud
        // without a new login, and uploads work again.
        var token = DatabaseController.instance.StoredFacebookToken!;
        DatabaseController.instance.PassiveLoginInFacebook(token);
        game.AwaitWorkers(() => Services.Get<ICloudAuth>().CurrentUser != null);
        game.Data.Gold = 321;
        Upload(game);

        Assert.Equal(321, CloudCopy.GameData!.gold);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(token));
        // Exactly one file directly in the data folder may contain the token, and outside Windows
        // only its owner may read or write it.
        var holder = Assert.Single(Directory.GetFiles(game.DataFolder), file => File.ReadAllText(file).Contains(token));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(holder));
    }

    [Fact]
    public void TheNewGameAfterADamagedSaveDoesNotReplaceTheCloudCopy()
    {
        using var game = Player(gold: 100, ruby: 5);
        SignIn(game);
        Upload(game);

        // The unreadable file makes LoadLocalData begin a new game. Uploading that would destroy
        // the good copy, so the upload must be held back until the sign-in has restored the 100
        // gold.
        File.WriteAllText(Path.Combine(game.DataFolder, SaveFile.Name), "garbage");
        game.Data.LoadLocalData();
        Upload(game);
        SignIn(game);

        Assert.Equal(100, game.Data.Gold);
    }

    [Fact]
    public void TheProfileIsFetchedAndItsPictureGoesWithTheLogOut()
    {
        var picture = Path.Combine(cloud.Path, "me.png");
        File.WriteAllBytes(picture, [1, 2, 3]);
        using var game = TestGame.Loaded(new() { Settings = new() { AccountName = "Ada", AccountPicture = picture } });

        DatabaseController.instance.GetFacebookProfilePicture();
        Assert.Equal("Ada", game.Data.PlayerName);
        Assert.Equal([1, 2, 3], Files.Read(DatabaseController.PROFILE_PICTURE_FILE, int.MaxValue));

        // Logging out deletes the cached picture and sets the status flag to 1.
        DatabaseController.instance.LogOutFacebook();
        Assert.False(Files.Exists(DatabaseController.PROFILE_PICTURE_FILE));
        Assert.Equal(1, Prefs.GetInt(Account.StatusChangedKey));
    }

    [Fact]
    public void AnAppleSignInSendsTheHashOfItsNonceAndEndsAlsoWhenTheCloudFails()
    {
        var apple = new ScriptedApple();
        using var game = Player(gold: 1, ruby: 1, services => services.Add<IAppleSignIn>(apple));
        // Apple's answer is scripted and still arrives, so only the cloud step fails; the busy
        // sign must go away all the same.
        game.IsOnline = false;

        DatabaseController.instance.SignInWithApple();
        Assert.True(game.IsShown("busy"));
        game.AwaitWorkers(() => !DatabaseController.instance.IsSigningIn);
        game.AwaitScene(SceneNames.MainMenu);

        Assert.False(game.IsShown("busy"));
        // The raw nonce of 32 characters stays in the credential store, while Apple gets its
        // SHA-256 as lower-case hex.
        var nonce = Services.Get<ICredentialStore>().Get(DatabaseController.APPLE_RAW_NONCE)!;
        var hash = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(nonce));
        Assert.Equal((32, Convert.ToHexStringLower(hash)), (nonce.Length, apple.HashedNonce));
    }

    [Fact]
    public void ASignInTakesTheSameFramesHoweverSlowTheCloudIs()
    {
        using var game = Player(gold: 1, ruby: 1, services =>
        {
            // Takes the registered services before replacing them, because the slow version passes
            // its calls on to them.
            var slow = new SlowCloud(services.Get<ICloudAuth>(), services.Get<ICloudDatabase>());
            services.Add<ICloudAuth>(slow);
            services.Add<ICloudDatabase>(slow);
        });
        var database = game.Manager<DatabaseController>();

        database.LoginWithFaceBook();
        // The delays are real time, 200 ms a call, yet three frames must be enough. Frame counts
        // would otherwise depend on the speed of the machine.
        game.Step(3);

        Assert.False(database.IsSigningIn);
    }

    /// <summary>
    /// Runs the game until the sign-in is over, which does not mean it succeeded: a conflict or a
    /// failed read ends it too, with the player still a guest.
    /// </summary>
    private static void SignIn(TestGame game)
    {
        var database = game.Manager<DatabaseController>();
        database.LoginWithFaceBook();
        game.AwaitWorkers(() => !database.IsSigningIn);
    }

    /// <summary>
    /// Saves with uploading asked for, then flushes, so that whatever was allowed to go up is in
    /// the file before the caller looks. It needs FolderCloud as the database, so it cannot be used
    /// together with SlowCloud.
    /// </summary>
    private static void Upload(TestGame game)
    {
        game.Run(seconds: 6);
        game.Data.SaveData(true);
        ((FolderCloud)Services.Get<ICloudDatabase>()).Flush();
    }

    /// <summary>
    /// Games built by one test share its cloud folder but start from the gold and rubies given. The
    /// services callback runs before launch, in time to replace a service.
    /// </summary>
    private TestGame Player(int gold, int ruby, Action<ServiceRegistry>? services = null) => TestGame.Loaded(new()
    {
        Settings = new() { CloudFolder = cloud.Path },
        EmptyScenes = _ => true,
        BeforeLaunch = services,
        Save = save => (save.Reach(1, 2).gold, save.ruby) = (gold, ruby),
    });

    /// <summary>
    /// The other game is disposed on return, before the test starts its own, because controllers
    /// are reached through static instances. The cloud folder stays.
    /// </summary>
    private void UploadFromAnotherComputer(int gold, int ruby)
    {
        using var other = Player(gold, ruby);
        SignIn(other);
        Upload(other);
    }

    private void WriteCloudCopy(DatabaseClient record) => File.WriteAllText(CloudFile, Json.Write(record));

    /// <summary>
    /// Delays the social sign-in and the read and passes everything else straight on. One object
    /// serves both interfaces, so both share the delay.
    /// </summary>
    private sealed class SlowCloud(ICloudAuth auth, ICloudDatabase database) : ICloudAuth, ICloudDatabase
    {
        private static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(200);

        public CloudUser? CurrentUser => auth.CurrentUser;

        public async Task<CloudUser> SignInWithSocialToken(string accessToken)
        {
            await Task.Delay(Delay);
            return await auth.SignInWithSocialToken(accessToken);
        }

        public Task<CloudUser> SignInWithApple(AppleCredential credential, string rawNonce) =>
            auth.SignInWithApple(credential, rawNonce);

        public async Task<string?> Read(string userId)
        {
            await Task.Delay(Delay);
            return await database.Read(userId);
        }

        public Task Write(string userId, string json) => database.Write(userId, json);
    }

    /// <summary>
    /// Answers inside the request itself and keeps the hash it was given for the test to compare.
    /// </summary>
    private sealed class ScriptedApple : IAppleSignIn
    {
        /// <summary>
        /// Subscribers are accepted and dropped, so a revocation never happens here.
        /// </summary>
        public event Action<string> CredentialRevoked { add { } remove { } }

        public string? HashedNonce { get; private set; }

        public void RequestCredential(string hashedNonce, Action<AppleCredential?> onAnswer)
        {
            HashedNonce = hashedNonce;
            onAnswer(new() { UserId = "user", IdentityToken = "token", AuthorisationCode = "code" });
        }

        public void CheckAuthorised(string userId, Action<bool> onAnswer) => onAnswer(true);
    }
}
