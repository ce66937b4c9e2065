/*
 * Feeds the loaders of settings, remote tables and the account picture with named pipes, oversized
 * files and folders. Make puts such an entry into a temporary folder under the name the loader
 * looks for, and the test then checks that the loader returns promptly or skips the entry, and
 * that the error or log names it. Where a pipe can't be made, that case is passed over.
 */
using System.Diagnostics;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

/// <summary>
/// Files that a player puts in place: the settings, remote tables and the account's picture. Only plain files are read,
/// their length is checked first, and one that is skipped is named.
/// </summary>
public sealed class SuppliedFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("pipe")]
    [InlineData("too large")]
    public void ASettingsFileThatIsNoPlainFileOrTooLargeStopsTheGameWithItsName(string kind)
    {
        if (!Make(GameSettings.FileName, kind))
            return;

        // Opening a pipe that has no writer blocks, so the loader must look at the kind of file
        // before it reads.
        var clock = Stopwatch.StartNew();
        var error = Assert.Throws<SettingsException>(() => GameSettings.Load(folder.Path));

        Assert.Contains(GameSettings.FileName, error.Message);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void RemoteTablesThatAreNoPlainFilesOrTooLargeAreSkippedAndNamed()
    {
        using var game = TestGame.Launch();
        File.WriteAllText(Path.Combine(folder.Path, "level_1_2.json"), "kept");
        // ToList matters: Where is lazy, and without it the files would not exist yet when the
        // remote config reads the folder.
        var made = new[] { ("level_1_3.json", "pipe"), ("level_1_4.json", "too large"), ("level_1_5.json", "folder") }
            .Where(file => Make(file.Item1, file.Item2))
            .Select(file => file.Item1)
            .ToList();

        var remote = new FolderRemoteConfig(folder.Path);
        remote.Fetch(Assert.Null);
        remote.Activate();

        Assert.Equal(["level_1_2"], remote.Keys);
        // The folder is left out here: it has to be skipped, but no log line is required for it.
        Assert.All(made.Where(name => name != "level_1_5.json"), name => Assert.Contains(game.Log.Problems, line => line.Contains(name)));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("too large")]
    public void AnAccountPictureThatIsNoPlainFileOrTooLargeIsNotRead(string kind)
    {
        using var game = TestGame.Launch();
        if (!Make("me.png", kind))
            return;

        // Starts as non-null, so a null afterwards proves that the callback was called and brought
        // no picture.
        byte[]? picture = [1];
        new LocalSocialNetwork("Chef", Path.Combine(folder.Path, "me.png")).GetPicture(100, bytes => picture = bytes);

        Assert.Null(picture);
        Assert.Contains(game.Log.Problems, line => line.Contains("me.png"));
    }

    /// <summary>Whether the file could be made: a pipe needs Linux or macOS.</summary>
    private bool Make(string name, string kind)
    {
        var path = Path.Combine(folder.Path, name);
        switch (kind)
        {
            case "pipe" when OperatingSystem.IsWindows():
                return false;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "too large":
                using (var file = File.Create(path))
                    file.SetLength(150L << 20);
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        return true;
    }
}
