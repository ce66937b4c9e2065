using Brasqua.Game.App;
using Brasqua.Game.Online;
using Brasqua.Game.Online.Samples;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>The SDK's entry sample, logged in: to the local backend, unless the options bring settings.</summary>
    public static TestGame InSamples(TestOptions? options = null) =>
        Begin((options ?? new()) with { Backend = options?.Settings is null }, game =>
        {
            game.StartProcess(SampleBoot.Launch);
            game.RunUntil(() => OrvexCore.Instance.IsLoggedIn);
            game.AwaitReplies();
        });
}
