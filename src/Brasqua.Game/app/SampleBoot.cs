using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Online.Samples;
using Brasqua.Game.Platform;

namespace Brasqua.Game.App;

/// <summary>Puts together the developer's window on the SDK that <c>./dev samples</c> opens.</summary>
public static class SampleBoot
{
    /// <summary>In place of <see cref="GameBoot.Launch"/>. The samples delete stored keys: give them a data folder of their own.</summary>
    public static void Launch(World world, string dataFolder, GameSettings settings, Action<ServiceRegistry>? replaceServices = null)
    {
        world.MakeCurrent();
        LocalServices.Register(world, dataFolder, settings);
        replaceServices?.Invoke(world.Services);
        world.Scenes.Register(new SceneDefinition(SampleScenes.Main, () => new MainSampleController()));
        world.Scenes.Register(new SceneDefinition(SampleScenes.Ads, () => new TestAdsController()));
        world.Scenes.Register(new SceneDefinition(SampleScenes.Leaderboard, () => new LeaderboardController()));
        world.Scenes.Register(new SceneDefinition(SampleScenes.Tour, () => new OrvexSample()));
        world.Scenes.Register(new SceneDefinition(SampleScenes.Durations, () => new OrvexDurationSample()));
        world.Scenes.Persistent.Root.With(
            new UIController(), new AudioController(), new OrvexCore(settings.Online with { LogRuntime = true }), new SampleConsole());
        world.Scenes.Load(SampleScenes.Main);
    }
}
