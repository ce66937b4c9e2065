/*
 * Goes through the player's account from the settings panel: signing in and out, the reward, the
 * account picture, a conflict between two saves and a lost network. The shared SignIn taps its way
 * to the connect button, waits for the background work and then for the main menu, which is loaded
 * again after a sign-in. The tests then compare what the menu shows with the saved data.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

public sealed class AccountTests
{
    [Fact]
    public void SigningInPaysOnceKeepsATypedNameAndSigningOutIsAnnounced()
    {
        using var game = TestGame.InMenu(1, 4).AwaitMenu();
        var rubies = game.Data.Ruby;
        SignIn(game);
        Assert.Contains("Signed in", game.VisibleTexts());
        Assert.Equal("Chef", game.Save.playerName);
        game.TapThrough("ok", "profile", "name");
        game.Type("Ada");
        game.TapThrough("close");

        // The menu is loaded again to bring up the reward. Two quick taps on the claim may pay 50
        // rubies only once, and after a further load the panel must not return.
        game.JumpTo(SceneNames.MainMenu);
        game.AwaitMenu().Run(seconds: 1);
        game.DoubleTap("claim");
        game.JumpTo(SceneNames.MainMenu);
        Assert.Null(game.AwaitMenu().TryFind<LoginPanelController>());
        // The name typed by the player must outlast both loads, rather than be replaced by the
        // account's.
        Assert.Equal((rubies + 50, true, "Ada"), (game.Data.Ruby, game.Data.IsUnlimitedEnergy(), game.Save.playerName));

        game.OpenSettings();
        game.Tap("sign out");
        game.AwaitScene(SceneNames.MainMenu);
        Assert.Contains("Signed out", game.AwaitMenu().VisibleTexts());
        Assert.False(Account.IsSignedIn || game.Data.UseFBAvatar);
    }

    [Fact]
    public void TheAccountsPictureBecomesTheAvatarAndOutlastsItsFile()
    {
        using var folder = new TempFolder();
        var picture = Path.Combine(folder.Path, "me.png");
        File.WriteAllBytes(picture, [1, 2, 3]);
        using var game = TestGame.InMenu(options: new() { Settings = new() { AccountPicture = picture } }).AwaitMenu();
        SignIn(game);
        Assert.IsType<Picture>(game.Menu.Hud.Avatar.Avatar);

        game.TapThrough("ok", "profile", "avatar 3");
        Assert.IsType<Sprite>(game.Menu.Hud.Avatar.Avatar);
        game.Tap("account picture");
        // With the stored file gone the picture is loaded again, and the avatar must still be a
        // Picture instead of falling back to a drawn one.
        Files.Delete(DatabaseController.PROFILE_PICTURE_FILE);
        game.Menu.Profile.LoadProfilePicture();
        Assert.IsType<Picture>(game.Menu.Hud.Avatar.Avatar);
    }

    [Fact]
    public void AConflictIsSettledFromTheSettings()
    {
        using var cloud = new TempFolder();
        // Both players use the same cloud folder but start with different purses, which is what
        // makes their saves conflict.
        TestGame Player(int gold, int ruby) => TestGame.InMenu(options: new()
        {
            Settings = new() { CloudFolder = cloud.Path },
            Save = save => (save.gold, save.ruby) = (gold, ruby),
        }).AwaitMenu();
        using (var other = Player(gold: 100, ruby: 50))
        {
            SignIn(other);
            other.Run(seconds: 6);
            // Saves and flushes before the first game is disposed, so that its 100 gold and 50
            // rubies are in the cloud when the second player connects.
            other.Data.SaveData(true);
            ((FolderCloud)Services.Get<ICloudDatabase>()).Flush();
        }

        using var game = Player(gold: 500, ruby: 1);
        game.OpenSettings("sign in", "connect");
        game.AwaitWorkers(() => game.CanTap("keep cloud"));
        game.TapThrough("keep cloud");
        game.Tap("continue");
        game.AwaitScene(SceneNames.MainMenu);

        Assert.Contains("Signed in", game.AwaitMenu().VisibleTexts());
        // Keeping the cloud's save replaces the whole purse: 500 gold and 1 ruby become 100 and
        // 50, and are not added up or mixed.
        Assert.Equal((100, 50), (game.Data.Gold, game.Data.Ruby));
    }

    [Fact]
    public void WithoutANetworkAnAlertShowsAndBackClosesOnePanelAtATime()
    {
        using var game = TestGame.InMenu().AwaitMenu();
        game.OpenSettings("sign in");
        // The network goes only after the login panel is open, so it is the connect button that
        // meets the failure.
        game.IsOnline = false;
        game.TapThrough("connect");

        // Lists the panels from the top down. Each press of back may close just one, until none is
        // left.
        foreach (var top in new[] { UIType.NoInternetPanel, UIType.LoginPanel, UIType.SettingPanel, UIType.none })
        {
            Assert.Equal(top, UIController.instance.GetCurrentUi());
            game.Back();
        }

        Assert.False(Account.IsSignedIn);
    }

    private static void SignIn(TestGame game)
    {
        game.OpenSettings("sign in");
        game.Tap("connect");
        // Signing in runs on a worker, so the test waits for it to end before it looks for the new
        // menu scene.
        game.AwaitWorkers(() => !DatabaseController.instance.IsSigningIn);
        game.AwaitScene(SceneNames.MainMenu);
        game.AwaitMenu().Run(seconds: 0.6f);
    }
}
