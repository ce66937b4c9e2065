/*
 * Covers the settings file, the stored device id and the opening of links. Settings errors are
 * tested by loading a folder directly; the rest goes through a launched game and the static Device
 * and Links classes. Settings are read at launch, so a changed file needs a restart to take
 * effect.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("{\n  \"offline\": true,\n  \"cloudFolder\" \"x\"\n}", 3)]
    [InlineData("{\n  \"ofline\": true\n}", 2)]
    [InlineData("{\n\n\n  \"accountName\": null\n}", 4)]
    public void AMistakeInTheSettingsIsReportedWithItsLine(string text, int line)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, GameSettings.FileName), text);

        var error = Assert.Throws<SettingsException>(() => GameSettings.Load(folder.Path));

        Assert.Contains($"settings.json, line {line}:", error.Message);
    }

    [Fact]
    public void TheSettingsFileReachesTheServices()
    {
        using var game = TestGame.Launch();
        Assert.True(Device.IsOnline);

        // The comment and the trailing comma are deliberate: the loader has to accept both.
        Files.WriteText(GameSettings.FileName, "{ /* on a train */ \"offline\": true, }");
        game.Restart();

        Assert.False(Device.IsOnline);
    }

    /// <summary>
    /// An id of 32 characters with one line end is kept. With 1000 line ends the file is too long
    /// to be an id, so a new one is made and written back. In both cases the file, created readable
    /// by group and others, ends up with access for its owner alone.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(1000, false)]
    public void TheDeviceIdIsForItsOwnersEyesOnly(int lineEnds, bool isKept)
    {
        if (OperatingSystem.IsWindows())
            return;

        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, LocalDevice.IdFile);
        var id = Guid.NewGuid().ToString("N");
        File.WriteAllText(path, id + new string('\n', lineEnds));
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        using var game = TestGame.Launch(new() { DataFolder = folder.Path });

        Assert.Equal(isKept, Device.UniqueId == id);
        Assert.Equal(Device.UniqueId, File.ReadAllText(path).Trim());
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void OnlyWebAndMailLinksAreOpened()
    {
        using var game = TestGame.Boot();
        string[] safe = ["https://example.org/a", "http://example.org/", "mailto:chef@example.org"];

        foreach (var address in safe.Concat(["file:///bin/sh", "/bin/sh", "javascript:alert(1)", "--help", ""]))
            Assert.Equal(safe.Contains(address), Links.Open(address));

        Assert.Equal(safe, game.Links.Opened.Select(link => link.AbsoluteUri));
    }
}
