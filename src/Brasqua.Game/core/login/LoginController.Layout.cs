namespace Brasqua.Game.Core;

public sealed partial class LoginController
{
    private readonly Rig mascot = new("mascot/chef", clip: "idle");

    public static Node Build()
    {
        var login = new LoginController();
        var logo = new Rig("title/logo", clip: "wave").Node.At(0, 285).Scaled(0.78f);
        return login.Node.With(new Canvas()).With(
            new Rig("title/street", clip: "breeze"),
            logo,
            login.mascot.Node.At(-640, -440).Scaled(0.92f),
            new Rig("title/table", clip: "steam").Node.At(0, -410),
            new Button(login.OnBtnPlayClick).Node.Named("play").At(0, -250).Sized(460, 150));
    }
}
