/*
 * Assembles the title screen in a static Build that creates its own controller, hangs the scene on
 * that controller's node and returns the node; pressing play calls OnBtnPlayClick on the same
 * instance.
 */
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

public sealed partial class LoginController
{
    /// <summary>
    /// Held in a field, unlike the other rigs, so the instance can still reach it after Build
    /// returns.
    /// </summary>
    private readonly Rig mascot = new("mascot/chef", clip: "idle");

    public static Node Build()
    {
        var login = new LoginController();
        var logo = new Rig("title/logo", clip: "wave").Node.At(10, 270).Scaled(0.78f);
        var play = TextButton("play", Text("login_play"), login.OnBtnPlayClick, icon: "play").Sized(340, 120);
        return login.Node.With(new Canvas()).With(
            new IAPSilentProcesser(),
            new Rig("title/street", clip: "breeze"),
            logo,
            login.mascot.Node.At(-610, -450).Scaled(0.95f),
            new Rig("title/table", clip: "steam").Node.At(0, -410),
            Stack(play).At(0, -230).Scaled(1.5f).Moving(Motion.Pulse),
            new EnableVersionApp(Theme.Caption).Node.Docked(Anchors.TopLeft, 20, -12).Scaled(0.8f));
    }
}
