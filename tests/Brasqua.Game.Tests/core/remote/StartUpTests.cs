/*
 * Boots the game with a scripted remote configuration and checks what start-up makes of each
 * outcome. One test follows a single boot into the login scene while the fetch lands, fails, hangs
 * or lacks its dependency. The other counts, across restarts, how often the remote defaults are
 * cleared.
 */
using Brasqua.Game.App;
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("fetched", false, true)]
    [InlineData("fault", false, false)]
    [InlineData("slow", true, false)]
    [InlineData("unavailable", true, false)]
    public void TheLoginSceneOpensOnceWhateverTheFetchDoes(string fetch, bool waitsForTimeout, bool usesRemote)
    {
        var remote = new ScriptedRemoteConfig(RemoteConfigTests.Level(1, 2))
        {
            HoldsFetch = fetch == "slow",
            Fault = fetch == "fault" ? new IOException("offline") : null,
            MissingDependency = fetch == "unavailable" ? "no service" : null,
        };
        using var game = TestGame.Boot(DataGame.Options(remote: remote));
        game.RunUntil(() => SceneController.instance.IsChangingScene);
        // Read as the scene change begins, before AwaitScene moves the clock on: a fault lets the
        // game go at once, while a hanging or unavailable fetch holds it for five seconds.
        Assert.Equal(waitsForTimeout, Time.Now >= 5);
        game.AwaitScene(SceneNames.Login);
        var login = game.Find<LoginController>();

        // The held fetch succeeds only now, after login has opened. The ten seconds that follow
        // give a second opening time to replace the controller, which Assert.Same would catch.
        if (remote.HoldsFetch)
            remote.EndFetch!(null);
        game.Run(seconds: 10);

        Assert.Same(login, game.Find<LoginController>());
        Assert.Equal(usesRemote, FirebaseServiceController.instance.HasCompleteInitFirebase);
        Assert.Equal(usesRemote, LevelDataController.instance.GetLevelData(1, 2).objective[0] != 10);
    }

    [Fact]
    public void TheRemoteDefaultsAreClearedOncePerVersion()
    {
        var remote = new ScriptedRemoteConfig();
        using var game = TestGame.Launch(DataGame.Options(remote: remote)).Restart();
        Assert.Equal(1, remote.DefaultsCleared);

        // A stored version other than the running one makes the next start clear the defaults
        // again.
        Prefs.SetString(FirebaseServiceController.FB_CACHE, "0.9");
        game.Restart();
        Assert.Equal(2, remote.DefaultsCleared);
    }
}
