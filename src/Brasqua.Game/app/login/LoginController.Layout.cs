using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.App;

public sealed partial class LoginController
{
    private readonly Rig mascot = new("mascot/chef", clip: "idle");
    private readonly Node tableProblem = new("table problem") { Active = false };
    private KitButton play = null!;

    public static Node Build()
    {
        var login = new LoginController();
        var logo = new Rig("title/logo", clip: "wave").Node.At(10, 270).Scaled(0.78f);
        var play = login.play = TextButton("play", Text("login_play"), login.OnBtnPlayClick, icon: "play").Sized(340, 120);
        return login.Node.With(new Canvas()).With(
            new IAPSilentProcesser(),
            new Rig("title/street", clip: "breeze"),
            logo,
            login.mascot.Node.At(-610, -450).Scaled(0.95f),
            new Rig("title/table", clip: "steam").Node.At(0, -410),
            Stack(play).At(0, -230).Scaled(1.5f).Moving(Motion.Pulse),
            login.tableProblem.Stretched(),
            new EnableVersionApp(Theme.Caption).Node.Docked(Anchors.TopLeft, 20, -12).Scaled(0.8f));
    }

    /// <summary>
    /// Says that the game must be installed again, in the dialog that every problem of starting is told in: the sad
    /// chef beside it, the file and its line in small letters, and Quit as the only way on, since the game cannot start
    /// without that table. The title's own chef, who smiles, steps aside.
    /// </summary>
    private void ShowTableProblem(ContentException problem)
    {
        var file = problem.File ?? "content";
        var where = problem.Line is { } line ? Text("login_table_line", file, line) : Plain(file);
        play.Interactable = false;
        play.Node.Parent?.Active = false;
        mascot.Node.Active = false;
        tableProblem.With(UnreadableFilePanel.EndingDialog(Text("login_table_title"), World.RequestQuit,
            Paragraph(Text("login_table_damaged"), 720),
            Label(Theme.Small with { Tags = false }, where).Sized(720, 44).Named("table problem where")));
        tableProblem.Active = true;
    }
}
