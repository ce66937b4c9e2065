using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;
using System.Text;
using System.Text.Json.Nodes;

namespace Brasqua.Game.Tests;

/// <summary>
/// Every file that the game keeps, cut short or overwritten as a crash or a failing disk would leave it. The game
/// says so in its log, reaches the menu, plays a level, and loses nothing that other files hold.
/// </summary>
[LongRunning]
public sealed class DamagedFileTests(DamagedFileTests.PlayedFolder played)
    : IClassFixture<DamagedFileTests.PlayedFolder>
{
    private const string Quest = "GameEvent/Quests/gold_1.quest";
    private const string Creative = "adinhouse/icon.webp";
    private const string DeviceIdFile = "device_id";
    private const string Backend = "backend.db";

    /// <summary>Not a file of its own: the list of downloaded creatives, under a key of the preferences.</summary>
    private const string AdIndex = KeyValueStore.FileName + ":" + AdInhouseController.keyData;

    /// <summary>Each file, and whether the game reads it back at launch.</summary>
    private static readonly (string File, bool IsRead)[] Kept =
    [
        (SaveFile.Name, true),
        (PlayedFolder.CloudCopy, true),
        (KeyValueStore.FileName, true),
        (AdIndex, true),
        (Quest, true),
        (FreeGiftDay.FileName, true),
        (AdsDataCollection.FileName, true),
        (Creative, false),
        (CredentialFile.FileName, true),
        (DeviceIdFile, true),
        (Backend, true),
        (LocalNotifications.FileName, false),
    ];

    private static readonly string[] Damages = ["truncated", "garbage", "empty", "wrong shape", "blank record", "oversized"];

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var (file, _) in Kept)
        {
            // The index is one key of the preferences, and only they as a whole have a size that they may not pass. The
            // backend's database has none: it grows a row at a time, and is never read whole.
            foreach (var damage in Damages.Where(damage => (file, damage) is not (AdIndex or Backend, "oversized")))
                cases.Add(file, damage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileIsLoggedAndCostsNoOther(string file, string damage)
    {
        using var folder = played.Copy();
        var stored = file.Split(':')[0];
        var path = Path.Combine(folder.Path, stored);
        var others = Snapshot(folder.Path, except: stored);
        var good = file == AdIndex ? Encoding.UTF8.GetBytes(AdIndexIn(folder.Path)) : File.ReadAllBytes(path);
        var damaged = Damaged(file, good, damage);
        if (file == AdIndex)
            DamageAdIndex(folder.Path, Encoding.UTF8.GetString(damaged));
        else
            File.WriteAllBytes(path, damaged);

        // Up to the login screen only the backend writes, and only to its log of changes, to meet the new device that a
        // lost id or a lost database makes.
        using var game = TestGame.Launch(played.Options(folder.Path));
        var now = Snapshot(folder.Path, except: stored);
        Assert.Equal(others.Keys.Order(), now.Keys.Where(others.ContainsKey).Order());
        Assert.DoesNotContain(others.Keys, other => !others[other].SequenceEqual(now[other]));
        Assert.Equal(file is DeviceIdFile or Backend, now.ContainsKey(Backend + "-wal") && now[Backend + "-wal"].Length > 0);

        game.Play();
        var player = new MenuPlayer(game);
        if (file == SaveFile.Name)
        {
            // A new game, with the damaged save kept beside it, until a sign-in brings the cloud copy back.
            if (damage != "blank record")
                Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder.Path, "data.damaged-1.dat")));
            player.Cook();
        }
        else
        {
            Assert.Equal(played.Progress, Progress(game.Save));
        }

        player.Settle();
        var database = game.Manager<DatabaseController>();
        database.LoginWithFaceBook();
        game.AwaitWorkers(() => !database.IsSigningIn);
        game.AwaitScene(SceneNames.MainMenu);
        player.Settle();
        Assert.True(IsKept(played.Progress, Progress(game.Save)), $"{played.Progress} became {Progress(game.Save)}");

        if (game.Find<DetailPanelController>().IsOpen)
            game.Back();
        game.Tap("free gifts");
        game.Run(seconds: 1);
        game.Back();
        Assert.True(player.Play(4));

        var setAside = Directory.EnumerateFiles(folder.Path, "*.damaged*", SearchOption.AllDirectories)
            .Select(aside => Path.GetRelativePath(folder.Path, aside));
        string[] ownAside = [stored + ".damaged", file == SaveFile.Name ? "data.damaged-1.dat" : file == Backend ? "backend.damaged-1.db" : stored];
        Assert.All(setAside, aside => Assert.Contains(aside, ownAside));
        // A blank record, or an empty index or database, is something that the game itself could have stored.
        var isDamage = damage != "blank record" && (file, damage) is not (AdIndex or Backend, "empty");
        if (Kept.Single(kept => kept.File == file).IsRead && isDamage)
            Assert.NotEmpty(game.Log.Problems);
    }

    private static string AdIndexIn(string folder)
    {
        var prefs = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, KeyValueStore.FileName)))!;
        return prefs[AdInhouseController.keyData]!["text"]!.GetValue<string>();
    }

    private static void DamageAdIndex(string folder, string index)
    {
        var path = Path.Combine(folder, KeyValueStore.FileName);
        var prefs = JsonNode.Parse(File.ReadAllText(path))!;
        prefs[AdInhouseController.keyData]!["text"] = index;
        File.WriteAllText(path, prefs.ToJsonString());
    }

    private static bool IsKept((int Gold, int Ruby, int Stars) before, (int Gold, int Ruby, int Stars) now) =>
        now.Gold >= before.Gold && now.Ruby >= before.Ruby && now.Stars >= before.Stars;

    private static (int Gold, int Ruby, int Stars) Progress(GameData save) =>
        (save.gold, save.ruby, save.levelStates.Sum(level => level.level));

    private static Dictionary<string, byte[]> Snapshot(string folder, string except) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Where(path => path != except && !CommitRecord.IsOwnName(path))
            .ToDictionary(path => path, path => File.ReadAllBytes(Path.Combine(folder, path)));

    private static byte[] Damaged(string file, byte[] good, string damage) => damage switch
    {
        "truncated" => good[..(good.Length / 2)],
        "garbage" => [.. Enumerable.Range(0, Math.Max(64, good.Length)).Select(i => (byte)(i * 167 + 13))],
        "empty" => [],
        "wrong shape" => Record(file, "[1, {\"a\": null}, \"x\"]"),

        // Still readable as it was, but more than any file that the game writes, which are never read whole.
        "oversized" => [.. good, .. Enumerable.Repeat((byte)' ', 33 << 20)],
        _ => Record(file, "{}"),
    };

    // The .dat files wrap their JSON in a binary record.
    private static byte[] Record(string file, string json) =>
        file.EndsWith(".dat", StringComparison.Ordinal) ? StringRecord.Encode(json) : Encoding.UTF8.GetBytes(json);

    /// <summary>The data folder of a player who has won a level, signed in and looked at the gifts.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        public static readonly string CloudCopy = "cloud/" + FolderCloud.PathOf(LocalSocialNetwork.AccountId("Chef"));

        private static readonly DateTimeOffset Start = new(2025, 3, 4, 12, 0, 0, TimeSpan.Zero);

        private readonly TempFolder folder = new();
        private readonly DateTimeOffset end;

        public PlayedFolder()
        {
            using var game = TestGame.Launch(Options(folder.Path, Start) with
            {
                Save = save => (save.Reach(2, 4).gold, save.ruby) = (5000, 100),
            });
            game.Play();
            var player = new MenuPlayer(game);
            player.Settle();
            player.Play(4);

            var database = game.Manager<DatabaseController>();
            database.LoginWithFaceBook();
            game.AwaitWorkers(() => !database.IsSigningIn);
            game.AwaitScene(SceneNames.MainMenu);
            player.Settle();
            if (game.Find<DetailPanelController>().IsOpen)
                game.Back();
            game.Tap("free gifts");
            var secondGift = game.Find<FreeGiftPanelController>().Node.InChildren<FreeGiftElementController>().ElementAt(1);
            game.Tap(secondGift.Node.Tree().First(node => node.Name == "video" && node.ActiveInTree));
            game.WatchAd();
            game.Back();
            game.Run(seconds: 7);
            game.Data.SaveData(true);
            Progress = DamagedFileTests.Progress(game.Save);
            game.Restart();
            end = game.Calendar.GetUtcNow();
        }

        public (int Gold, int Ruby, int Stars) Progress { get; }

        public TestOptions Options(string data) => Options(data, end.AddMinutes(5));

        public TempFolder Copy()
        {
            var copy = new TempFolder();
            foreach (var file in Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy.Path, Path.GetRelativePath(folder.Path, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            return copy;
        }

        public void Dispose() => folder.Dispose();

        private static TestOptions Options(string data, DateTimeOffset now) =>
            new() { DataFolder = data, Now = now, Backend = true };
    }
}
