/*
 * Starts a game straight in a chosen level and checks the scene, level, stars and machine upgrades
 * it begins with.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void AQuickStartOpensTheLevelAskedFor()
    {
        using var game = TestGame.InLevel(1, 6, stars: 1, new() { EmptyScenes = _ => true, Save = save => save.Upgrade(1, 2) });

        Assert.Equal("Restaurant1", game.SceneName);
        Assert.Equal(6, LevelDataController.instance.currentLevel.id);
        // Covers levels 5, 6 and 7: stars reach the opened level and stop there.
        Assert.Equal([1, 1, 0], Enumerable.Range(5, 3).Select(level => game.Data.GetLevelState(1, level)));
        Assert.All(game.Data.CurrentRestaurant.machines, machine => Assert.Equal(2, machine.MachineLevel()));
    }
}
