/*
 * Launches the startup problem panel in a bare world and checks that it shows the reason and quits
 * only after the button is tapped.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class StartupProblemTests
{
    [Fact]
    public void AGameThatCannotStartSaysWhyInItsOwnDialogAndEndsWhenThatIsRead()
    {
        const string Reason = "Brasqua is already running on the data folder /home/chef/.local/share/brasqua.";
        using var world = new TestWorld();
        StartupProblemPanel.Launch(world.World, Kit.Plain(Reason));
        world.Run(seconds: 1);

        Assert.Contains("The game cannot start", world.VisibleTexts());
        // The panel may spread the reason over several texts, so they are joined before the
        // search.
        Assert.Contains(Reason, string.Join(' ', world.VisibleTexts()));
        Assert.False(world.World.QuitRequested);
        world.Tap("quit");
        Assert.True(world.World.QuitRequested);
    }
}
