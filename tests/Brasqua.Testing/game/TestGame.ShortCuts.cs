using Brasqua.Game.App;
using Brasqua.Game.Core;

namespace Brasqua.Testing;

// These start the game as a player does, but the scene that Play leads to stays empty, so that no pop-up or tutorial
// of its own gets in the way. The scene asked for then opens without a loading screen and has run one frame.
public sealed partial class TestGame
{
    private bool isTakingShortCut;

    /// <summary>A game with its save loaded and play prepared, in an empty scene: for rules, or for one panel alone.</summary>
    public static TestGame Loaded(TestOptions? options = null) => Loaded(options, _ => { });

    /// <summary>A level at its first frame, with the levels before it won. No energy is spent.</summary>
    /// <param name="stars">The level's stars so far, which choose its difficulty.</param>
    /// <param name="scene">In place of the restaurant's own, for a tutorial's scene.</param>
    /// <param name="prepare">Runs last before the scene opens, to pick boosters or change the level's table.</param>
    public static TestGame InLevel(
        int restaurant, int level, int stars = 0, TestOptions? options = null, string? scene = null, Action<TestGame>? prepare = null)
    {
        var isEvent = RestaurantIds.IsEvent(restaurant);
        var loaded = Loaded(options, save =>
        {
            if (!isEvent)
                save.Reach(restaurant, level).SetLevelState(restaurant, level, stars);
        });
        return Then(loaded, game =>
        {
            var table = isEvent ? game.EnterEventRestaurant(restaurant, level, stars) : game.EnterRestaurant(restaurant);
            LevelDataController.instance.LoadLevel(restaurant, level);
            prepare?.Invoke(game);
            game.JumpTo(scene ?? table.sceneName);
        });
    }

    /// <summary>The main menu at its first frame, for a player whose next level is the one given.</summary>
    public static TestGame InMenu(int restaurant = 1, int level = 2, TestOptions? options = null) =>
        Then(Loaded(options, save => save.Reach(restaurant, level)), game => game.JumpTo(SceneNames.MainMenu));

    /// <summary>Replaces the active scene without a loading screen, and runs the new one's first frame.</summary>
    public void JumpTo(string scene)
    {
        World.MakeCurrent();
        var definition = World.Scenes.Definition(scene) ?? throw new DriverException($"There is no scene '{scene}'.");
        var leaving = World.Scenes.Unload(World.Scenes.Active);
        RunUntil(() => leaving.IsDone);
        Time.Scale = 1;
        var tree = definition.Build();
        if (!Options.Hints)
            tree.FindChild("goals")?.Active = false;

        World.Scenes.Open(scene, tree);
        Step();
    }

    private static TestGame Loaded(TestOptions? options, Action<GameData> progress) => Begin(options, game =>
    {
        game.isTakingShortCut = true;
        game.StartProcess();
        game.AwaitScene(SceneNames.Login);
        game.Find<LoginController>().OnBtnPlayClick();
        progress(game.Save);
        if (!game.Options.Hints)
            game.Save.SeeAllHints();

        game.Data.HasBuyStarterPack = game.Options.StarterPack ? 0 : 1;
        game.Options.Save?.Invoke(game.Save);
        game.Data.SaveData(false);
        game.AwaitScene();
        game.isTakingShortCut = false;
        game.SkipDailyGreetings();
        game.Audio.Effects.Clear();
    });

    private RestaurantData EnterRestaurant(int restaurant)
    {
        Data.currentChapter = restaurant;
        return Data.CurrentRestaurant;
    }

    private RestaurantData EnterEventRestaurant(int restaurant, int level, int stars)
    {
        var events = Manager<EventDataController>();
        events.currentChapter = restaurant;
        for (var id = 1; id <= level; id++)
            events.gameData.SetLevelState(restaurant, id, id < level ? 1 : stars);

        return events.CurrentRestaurant;
    }
}
