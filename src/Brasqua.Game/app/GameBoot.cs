using Brasqua.Game.Core;
using Brasqua.Game.Events;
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
    private static Component[] Managers() =>
    [
        new MessageManager(),
        new SaveProblemNotice(),
        new UIController(),
        new AudioController(),
        new SceneController(),
        new FirebaseServiceController(),
        new LevelDataController(CutsceneStage.For),
        new DataController(),
        new EventDataController(),
        new PlayerClassifyController(),
        new AchivementController(),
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
