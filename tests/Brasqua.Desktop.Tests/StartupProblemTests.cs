/*
 * Checks the screen that tells a player why the game cannot start. Each test provokes a real
 * exception, hands the reason and location that PlayCommand draws from it to StartupProblemPanel,
 * lets a test world run for a second and reads the visible texts.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Desktop.Tests;

public sealed class StartupProblemTests
{
    [Theory]
    [InlineData("English", "The game is already open on this data folder.")]
    [InlineData("Japanese", "ゲームはすでにこのデータフォルダで起動しています。")]
    public void WhyTheGameCannotStartIsToldInThePlayersLanguageWithTheFolderOnALineOfItsOwn(
        string language, string expected)
    {
        using var folder = new TempFolder();
        // Held until the test ends, because the second claim fails only while this one stands.
        using var claimed = DataDirectory.Claim(folder.Path);
        var problem = Assert.Throws<StartupException>(() => DataDirectory.Claim(folder.Path));

        using var world = new TestWorld(new() { Language = language });
        StartupProblemPanel.Launch(world.World, PlayCommand.ReasonOf(problem), PlayCommand.LocationOf(problem));
        world.Run(seconds: 1);

        var shown = world.VisibleTexts();
        Assert.Contains(expected, shown);
        Assert.Contains(folder.Path, shown);
    }

    [Fact]
    public void AMistakeInTheSettingsIsFramedInThePlayersLanguageAndKeepsItsLine()
    {
        using var folder = new TempFolder();
        // The bare word yes is not JSON, and it stands on the second line, which the message must
        // name.
        File.WriteAllText(Path.Combine(folder.Path, GameSettings.FileName), "{\n  \"offline\": yes\n}");
        var problem = Assert.Throws<SettingsException>(() => GameSettings.Load(folder.Path));

        using var world = new TestWorld(new() { Language = "Deutsch" });
        StartupProblemPanel.Launch(world.World, PlayCommand.ReasonOf(problem), PlayCommand.LocationOf(problem));
        world.Run(seconds: 1);

        var shown = world.VisibleTexts();
        // Joined with spaces, so that a sentence spread over several texts is still found.
        Assert.Contains("Die Einstellungen enthalten einen Fehler:", string.Join(' ', shown));
        Assert.Contains("line 2", string.Join(' ', shown));

        // The path once, on a line of its own.
        var path = Path.Combine(folder.Path, GameSettings.FileName);
        // Equality with a list of one proves both that a single text has the path and that nothing
        // else stands in it.
        Assert.Equal([path], shown.Where(text => text.Contains(folder.Path, StringComparison.Ordinal)));
    }
}
