/*
 * Checks that settings written through Prefs survive a relaunch, and that a settings file the game
 * can't accept is moved aside under another name, with one problem logged. The games of a test are
 * launched on the same temporary folder, so whatever an earlier game wrote or the test planted
 * there is what the next one loads. Prefs is static and takes no game as an argument, so a game
 * has to be launched before it is used. The last test needs no game: it checks that DataFolder
 * refuses paths that climb above its root.
 */
namespace Brasqua.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void SettingsAreOnDiskByTheEndOfTheFrame()
    {
        using (var crashing = Launch())
        {
            Prefs.SetInt("count", 3);
            Prefs.SetFloat("stamp", 7.9e8f);
            Prefs.SetString("name", "Zoë");
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
            crashing.Step();
        }

        using var game = Launch();
        Assert.Equal((3, 7.9e8f, "Zoë", false), (Prefs.GetInt("count"), Prefs.GetFloat("stamp"), Prefs.GetString("name"), Prefs.Has("gone")));
        // A key that holds a string gives the caller's default when read as an int.
        Assert.Equal(9, Prefs.GetInt("name", 9));
    }

    [Theory]
    [InlineData("""{ "count": { "int": 3""")]
    [InlineData("")]
    [InlineData("null")]
    public void ADamagedSettingsFileIsSetAsideAndLogged(string damaged)
    {
        var files = new DataFolder(folder.Path);
        files.WriteText(KeyValueStore.FileName, damaged);
        // The name .damaged is taken beforehand, so the file must be set aside as .damaged2
        // instead.
        files.WriteText(KeyValueStore.FileName + ".damaged", "an earlier one");

        using var game = Launch();

        Assert.False(Prefs.Has("count"));
        Assert.Contains(KeyValueStore.FileName, Assert.Single(game.Log.Problems));
        Assert.Equal(damaged, files.ReadText(KeyValueStore.FileName + ".damaged2", 1000));
    }

    [Fact]
    public void ASettingsFileWithOneByteChangedIsSetAsideAndLoggedAndOneOfAnOlderBuildStillReads()
    {
        using (var game = Launch())
        {
            Prefs.SetInt("count", 3);
            Prefs.SetString("last_date", "2025-03-06");
            game.Step();
        }

        // Still JSON, and still settings, but not the ones the game wrote.
        var path = Path.Combine(folder.Path, KeyValueStore.FileName);
        var good = File.ReadAllBytes(path);
        var damaged = good.ToArray();
        // Changes the first '3' in the file. The count guarantees that there is one; without it
        // IndexOf would give -1 and the assignment would throw.
        damaged[Array.IndexOf(damaged, (byte)'3')] = (byte)'4';
        File.WriteAllBytes(path, damaged);
        using (var game = Launch())
        {
            Assert.False(Prefs.Has("count"));
            Assert.Contains(KeyValueStore.FileName, Assert.Single(game.Log.Problems));
            Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        }

        // An older build wrote no checksum.
        File.WriteAllText(path, """{ "count": { "int": 5 } }""");
        using (var game = Launch())
        {
            Assert.Equal(5, Prefs.GetInt("count"));
            Assert.Empty(game.Log.Problems);
        }
    }

    [Fact]
    public void ASettingsFileLargerThanAnyTheGameWritesIsSetAsideUnread()
    {
        var files = new DataFolder(folder.Path);
        // Trailing spaces keep the JSON valid, so only the length, 25 characters over MostBytes,
        // can be the reason for refusing it.
        var padded = "{ \"count\": { \"int\": 3 } }" + new string(' ', KeyValueStore.MostBytes);
        files.WriteText(KeyValueStore.FileName, padded);

        using var game = Launch();

        Assert.False(Prefs.Has("count"));
        Assert.Contains(KeyValueStore.FileName, Assert.Single(game.Log.Problems));
        Assert.Equal(padded, files.ReadText(KeyValueStore.FileName + ".damaged", int.MaxValue));
    }

    /// <summary>
    /// The second path goes down before it climbs, so a check of how the path begins would not
    /// catch it.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("inside/../../outside")]
    public void NoPathLeavesTheDataFolder(string path) =>
        Assert.Throws<IOException>(() => new DataFolder(Path.Combine(folder.Path, "data")).WriteText(path, "text"));

    private TestWorld Launch() => new(new() { DataFolder = folder.Path });
}
