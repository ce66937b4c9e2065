/*
 * Drives the profile panel by named taps and typed text, and reads the outcome from the visible
 * sprites and the save. Each test starts from a settled menu, changes something and checks it
 * again after a restart or a reload of the menu scene.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class ProfileTests
{
    private const int Rosalie = 14022411;
    private const int Hearts = 14022420;

    [Fact]
    public void NameAvatarAndFrameShowAtOnceAndSurviveARestart()
    {
        using var game = TestGame.InMenu(options: new() { Save = save => save.ListSpecialFrame.Add(Hearts) }).AwaitMenu();
        Assert.InRange(int.Parse(game.Save.playerAvatar), 0, 14);

        // The test grants no avatar, so the tap on Rosalie after avatar 7 must change nothing: the
        // save still holds 7 after the restart. Frame 31102421, tapped after Hearts, is refused in
        // the same way.
        game.TapThrough("profile", "avatar 7", $"avatar {Rosalie}", "name");
        game.Type("Ada|");
        game.TapThrough("frames tab", $"frame {Hearts}", "frame 31102421", "close");
        Assert.Contains("ui/avatars/frame_hearts", game.VisibleSprites());
        Assert.Contains("customers/amara/portrait", game.VisibleSprites());

        game.TapThrough("profile", "close");
        // Restarting as after a crash shows that the choices were already stored by then, without
        // an orderly exit.
        game.Restart(crash: true).Play().AwaitMenu();
        Assert.Equal(("Ada", "7", Hearts), (game.Save.playerName, game.Save.playerAvatar, game.Save.currFrame));

        // The saved name stands in the field in the ink of typed text, not in the pale letters of the hint.
        game.TapThrough("profile");
        var name = game.Find<TextInput>().Node.InChildren<Label>().Single(label => label.Text == "Ada");
        Assert.Equal(Theme.Typed.Color, name.Style.Color);
    }

    [Fact]
    public void AWonAvatarBringsABadgeUntilTheProfileIsOpened()
    {
        using var game = TestGame.InMenu().AwaitMenu();
        game.Data.OnUnlockAvatar(Rosalie);
        RewardPanelController.instance.Init(avatar: Rosalie);
        game.RunUntil(() => game.CanTap("claim"));
        game.Tap("claim");
        game.RunUntil(() => game.IsShown("profile/alert"));

        // The menu scene is loaded anew to show that the badge outlasts it and goes only once the
        // profile is opened.
        game.JumpTo(SceneNames.MainMenu);
        Assert.True(game.AwaitMenu().IsShown("profile/alert"));
        game.TapThrough("profile", $"avatar {Rosalie}", "close");

        Assert.False(game.IsShown("profile/alert"));
        Assert.Equal($"{Rosalie}", game.Save.playerAvatar);
    }
}
