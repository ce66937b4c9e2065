using Brasqua.Game.App;
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;

namespace Brasqua.Testing;

/// <summary>The real game without a window. A feature adds its own shorthands in a TestGame.Feature.cs.</summary>
public sealed partial class TestGame : TestWorld
{
    private TestGame(TestOptions? options)
        : base(options)
    {
    }

    public AnalyticsTape Analytics { get; } = new();
    public RecordedLinks Links { get; } = new();

    public DataController Data => Manager<DataController>();
    public GameData Save => Data.gameData;

    public string SavePath => Path.Combine(DataFolder, SaveFile.Name);

    /// <summary>
    /// What is in the save file once the writes of this moment have landed, as they do at the end of a frame: a test's
    /// own calls into the game between two frames count as a frame of their own.
    /// </summary>
    public GameData OnDisk
    {
        get
        {
            World.Files.Commit();
            return Json.Parse<GameData>(StringRecord.Decode(File.ReadAllBytes(SavePath)));
        }
    }
    public string SceneName => World.Scenes.Active.Name;

    public bool IsOnline
    {
        get => World.Services.Get<INetwork>().IsOnline;
        set => ((LocalNetwork)World.Services.Get<INetwork>()).IsOnline = value;
    }

    /// <summary>A game that has been started and has not run a frame yet.</summary>
    public static TestGame Boot(TestOptions? options = null) => Begin(options, game =>
    {
        if (game.Options.Save is { } prepare)
            game.WriteFirstSave(prepare);

        game.StartProcess();
    });

    /// <summary>A game at its login screen.</summary>
    public static TestGame Launch(TestOptions? options = null) => Then(Boot(options), game => game.AwaitScene(SceneNames.Login));

    /// <summary>Presses Play and waits for the menu or the first level.</summary>
    public TestGame Play()
    {
        Tap("play");
        AwaitScene();
        return this;
    }

    /// <summary>Ends the game and starts it on the same data folder, up to the login screen.</summary>
    /// <param name="crash">Gives the game no chance to hear that it ends.</param>
    public TestGame Restart(TimeSpan later = default, bool crash = false)
    {
        ReplaceWorld(closeWindow: !crash);
        Calendar.Advance(later);
        StartProcess();
        AwaitScene(SceneNames.Login);
        return this;
    }

    /// <summary>Waits for the running or the next change of scene to end, and fails if it led elsewhere than named.</summary>
    public void AwaitScene(string? name = null)
    {
        var scenes = Manager<SceneController>();
        RunUntil(() => scenes.IsChangingScene);
        RunUntil(() => !scenes.IsChangingScene);
        if (name != null && SceneName != name)
            throw new DriverException($"The game went to '{SceneName}', not to '{name}'.");
    }

    /// <summary>Steps until something that waits on a worker thread holds, which takes time by the real clock.</summary>
    public void AwaitWorkers(Func<bool> condition)
    {
        World.MakeCurrent();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(30))
                throw new DriverException("A worker thread has not answered.");

            Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>One of this game's managers. It also points the static doors at this game.</summary>
    public T Manager<T>() where T : Component
    {
        World.MakeCurrent();
        return Singleton.Get<T>();
    }

    private static TestGame Begin(TestOptions? options, Action<TestGame> start) => Then(new(options), start);

    private static TestGame Then(TestGame game, Action<TestGame> step)
    {
        try
        {
            step(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void StartProcess(Launcher? launch = null)
    {
        var settings = WithBackend(Options.Settings ?? GameSettings.Load(DataFolder));
        (launch ?? GameBoot.Launch)(World, DataFolder, settings, services =>
        {
            services.Add<IAnalytics>(Analytics);
            services.Add<IAttribution>(Analytics);
            services.Add<ILinkOpener>(Links);
            if (Options.NoAds)
                services.Add<IAdMediation>(new LocalAdMediation(World, services.Get<INetwork>()) { HasAds = false });
            Options.BeforeLaunch?.Invoke(services);
        });
        World.Scenes.Register(name => IsLeftEmpty(name) ? new(name, () => new()) : null);
        ThrowFaults();
    }

    private bool IsLeftEmpty(string scene) =>
        scene is not (SceneNames.Loading or SceneNames.Login) && (isTakingShortCut || Options.EmptyScenes(scene));

    // In a run of its own that never takes a step, so that the launch proper reads the save from its file.
    private void WriteFirstSave(Action<GameData> prepare)
    {
        StartProcess();
        Data.LoadLocalData();
        prepare(Save);
        Data.SaveData(false);
        World.Files.Commit();
        ReplaceWorld(closeWindow: false);
    }
}
