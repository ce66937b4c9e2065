using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Menu;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;
using Brasqua.Game.Tutorials;

namespace Brasqua.Game.App;

/// <summary>Turns an empty world into the game. The window and the test driver both start here.</summary>
public static class GameBoot
{
    /// <param name="replaceServices">Has the last word on the services, before anything has used them.</param>
    public static void Launch(World world, string dataFolder, GameSettings settings, Action<ServiceRegistry>? replaceServices = null)
    {
        world.MakeCurrent();

        // The other files record what the save grants as given: none of them may land before a save that waits.
        world.Files.Lead(SaveFile.Name);
        LocalServices.Register(world, dataFolder, settings);
        world.Services.Add<IFreeItemHint>(new FreeItemTutorialPanel.Hint());
        world.Services.Add<ICounter>(new LevelCounter());
        world.Services.Add<IWinGrants>(new WinGrants());
        world.Services.Add<ISeasonWindow>(new SeasonWindow());
        world.Services.Add<IEventShop>(new EventShop());
        world.Services.Add<ILevelLessons>(new LevelLessons());
        world.Services.Add<ILevelMenu>(new LevelMenu());
        var hub = new HubLinks();
        world.Services.Add<IShopMenu>(hub);
        world.Services.Add<IEventMenu>(hub);
        world.Services.Add<IReminders>(new Reminders());
        world.Services.Add<ILevelEvents>(new LevelEvents());
        world.Services.Add<ILevelShop>(new LevelShop());
        world.Services.Add<IMenuLessons>(new MenuLessons());
        world.Services.Add<IBackendReports>(new BackendReports());
        replaceServices?.Invoke(world.Services);
        RegisterScenes(world.Scenes);
        world.Scenes.KeepReady(SceneNames.Loading);
        world.Scenes.Open(SceneNames.Boot, LoadingSceneController.BlankScreen());
        world.Scenes.Persistent.Root.Add(new Node("managers").With(Managers().Select(manager => manager.Node)));

        // The settings held in memory are new ones, and are never written: the game must not go on with them.
        if (world.Prefs.Unreadable is { } location)
            UnreadableFilePanel.Show(location);
    }

    /// <summary>What lives from launch to quit, in the order in which it starts.</summary>
    private static Component[] Managers()
    {
        var achievements = new AchivementController();
        return
        [
            new MessageManager(),
            new SaveProblemNotice(),
            new UIController(),
            new AudioController(),
            new SceneController(),
            new FirebaseServiceController(),
            new LevelDataController(CutsceneStage.For),
            new DataController([achievements], PlaySteps()),
            new EventDataController(),
            new PlayerClassifyController(),
            achievements,
            new QuestController(),
            new PushNotification(),
            new SSEventDataController(),
            new OrvexCore(Services.Get<GameSettings>().Online),
            new APIController(),
            new DatabaseController(AccountAlert.Spawn),
            new AddressableController(),
            new AdsController(new MediationAdsController()),
            new GDPRController(),
            new ResourceController(),
            new EventManager(TriggerList.Create()),
        ];
    }

    /// <summary>What starts play once the save is loaded, in order: each feature's start and the first scene.</summary>
    private static Action[] PlaySteps() =>
    [
        () => PlayerClassifyController.instance.LoadData(),
        () => AdsController.Instance.InitAds(),
        () => EventManager.instance.InitiateGameEvent(),
        () => QuestController.Instance.InitiateQuest(),
        () => World.Find<IAPSilentProcesser>()?.canProcessIAP = true,
        () =>
        {
            if (DataController.instance.OpenFirstScene())
                APIController.instance.TrackingFunnel(1, "lv1_1_1_open_game");
        },
        () => PushNotification.instance.SetPush30Day(),
        () => EventDataController.instance.LoadData(),
        () => APIController.instance.Init(),
    ];

    private static void RegisterScenes(SceneManager scenes)
    {
        // First, so that it is asked last: it needs the tables, which are not there yet for the loading scene.
        scenes.Register(LevelScene.Find);
        scenes.Register(new SceneDefinition(SceneNames.Loading, LoadingSceneController.Build));
        scenes.Register(new SceneDefinition(SceneNames.Login, LoginController.Build));
        scenes.Register(TutorialScene.Find);
        scenes.Register(new SceneDefinition(SceneNames.MainMenu, MainMenuController.Build) { Preload = UpgradeTab.ShelfArt });
    }
}
