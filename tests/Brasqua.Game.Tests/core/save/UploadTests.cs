/*
 * Checks when saves go up to the cloud and what starting over does to them. Each test gets its own
 * game and a RecordedCloud, added to the services before SignIn, which keeps every uploaded record
 * in a list. SignIn has to come first where uploads are expected.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

public sealed class UploadTests : IDisposable
{
    private readonly TestGame game = DataGame.Loaded();
    private readonly RecordedCloud cloud = new();

    public UploadTests() => game.World.Services.Add<ICloudDatabase>(cloud);

    public void Dispose() => game.Dispose();

    [Fact]
    public void UploadsAreFiveSecondsApartAndASkippedOneIsForgotten()
    {
        SignIn();
        // The waits put the saves at 0, 4, 6 and 6 seconds. The second is too early and is
        // dropped, the third asks for no upload and so must not make up for it, and the fourth
        // goes up.
        foreach (var (wait, gold, upload) in new[] { (0, 1, true), (4, 2, true), (2, 3, false), (0, 4, true) })
        {
            game.Run(wait);
            game.Data.Gold = gold;
            game.Data.SaveData(upload);
        }

        Assert.Equal([1, 4], cloud.Uploads.Select(save => save.gold));
    }

    [Fact]
    public void OnlyASignedInPlayerCanStartOverAndKeepsTheAccount()
    {
        game.Data.CheatGold();
        game.Data.ResetAllData();
        Assert.Equal(500, game.OnDisk.gold);

        SignIn();
        var account = game.Save.userID;
        game.Data.ResetAllData();
        Assert.Equal((0, account), (game.OnDisk.gold, game.OnDisk.userID));
        Assert.Equal(0, Assert.Single(cloud.Uploads).gold);
    }

    private void SignIn()
    {
        var database = game.Manager<DatabaseController>();
        database.LoginWithFaceBook();
        game.AwaitWorkers(() => !database.IsSigningIn);
        // Outlasts the five seconds after any upload of the sign-in itself, so that a test's first
        // one is not held back.
        game.Run(seconds: 10);
        cloud.Uploads.Clear();
    }

    private sealed class RecordedCloud : ICloudDatabase
    {
        public List<GameData> Uploads { get; } = [];

        public Task<string?> Read(string userId) => Task.FromResult<string?>(null);

        public Task Write(string userId, string json)
        {
            Uploads.Add(DatabaseClient.Parse(json).GameData!);
            return Task.CompletedTask;
        }
    }
}
