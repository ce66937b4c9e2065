using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    public MainMenuController Menu => Find<MainMenuController>();

    /// <summary>Waits until a menu that has just opened has paid what was won and takes taps.</summary>
    public TestGame AwaitMenu()
    {
        Run(seconds: 0.3f);
        RunUntil(() => !Menu.isRewarding && !IsShown("block layer"));
        return this;
    }

    /// <summary>Stores a win as the end of a level does, without playing it, and opens the menu.</summary>
    public TestGame ReturnWithWin(int restaurant, int level, int gold = 100)
    {
        var levels = Manager<LevelDataController>();
        levels.LoadLevel(restaurant, level);
        (levels.lastestPassedLevel, levels.collectedGold, Data.currentChapter) = (levels.currentLevel, gold, restaurant);
        levels.PendingWin!.Store();
        JumpTo(SceneNames.MainMenu);
        return this;
    }
}
