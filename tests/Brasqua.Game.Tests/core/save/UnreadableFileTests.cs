using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

/// <summary>
/// A file that is there but that the disk refuses to give: nothing is changed, the player is told where it is, and the
/// game ends. Once the disk gives it again, nothing has been lost.
/// </summary>
public sealed class UnreadableFileTests
{
    [Theory]
    [InlineData(SaveFile.Name)]
    [InlineData(KeyValueStore.FileName)]
    public void AFileThatCannotBeReadIsLeftAsItWasAndThePlayerIsTold(string file)
    {
        var disk = new FailingFiles(file);
        using var game = DataGame.Loaded(new() { WrapFiles = disk.Wrap });
        game.Data.CheatGold();
        Prefs.SetInt("kept", 7);
        game.Step();
        var before = Kept(game.DataFolder, file);

        disk.FailReads = true;
        game.Restart(crash: true);
        if (file == SaveFile.Name)
            game.Tap("play");
        game.Run(seconds: 3);

        var panel = game.Find<UnreadableFilePanel>();
        Assert.Equal(Path.Combine(game.DataFolder, file), panel.Location);
        Assert.Contains(panel.Location, game.VisibleTexts());
        Assert.Contains(Texts.Get("storage_unreadable_title"), game.VisibleTexts());
        Assert.Equal(SceneNames.Login, game.SceneName);
        Assert.Equal(before, Kept(game.DataFolder, file));
        Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*damaged*"));

        game.Back();
        Assert.True(game.World.QuitRequested);
        game.Tap("quit");

        disk.FailReads = false;
        game.Restart();
        game.Tap("play");
        game.Run(seconds: 1);
        Assert.Null(game.TryFind<UnreadableFilePanel>());
        Assert.Equal((500, 7), (game.Data.Gold, Prefs.GetInt("kept")));
    }

    [Fact]
    public void AReadThatFailsForAMomentIsTriedAgain()
    {
        var disk = new FailingFiles();
        using var game = DataGame.Loaded(new() { WrapFiles = disk.Wrap });
        game.Data.CheatGold();
        game.Step();

        disk.ReadFailures = 3;
        game.Data.LoadLocalData();
        Assert.Equal((500, 0), (game.Data.Gold, disk.ReadFailures));
        Assert.Null(game.TryFind<UnreadableFilePanel>());
    }

    /// <summary>The file that fails, and the save, which no new game may replace either.</summary>
    private static string[] Kept(string folder, string file) =>
        [.. new[] { file, SaveFile.Name }.Select(kept => Convert.ToHexString(File.ReadAllBytes(Path.Combine(folder, kept))))];
}
