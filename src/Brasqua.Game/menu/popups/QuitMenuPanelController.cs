/*
 * Asks for confirmation before quitting, with a sad chef beside the question. Both answers set the
 * time scale back to 1: staying does so in the callback given to Hide, leaving does so just before
 * it requests the quit.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Asks before the game ends.</summary>
public sealed class QuitMenuPanelController : UIView
{
    protected override UIType Kind => UIType.ForceQuit;

    public override void OnShow() => Open();

    /// <summary>
    /// The dialog's own close handler and the stay button both come through here, so dismissing
    /// counts as staying.
    /// </summary>
    public override void OnHide() => Hide(() => Time.Scale = 1);

    public void OnClickQuit()
    {
        Time.Scale = 1;
        World.RequestQuit();
    }

    protected override Node Build() => Dialog(Text("menu_quit_title"), OnHide,
            Row(30,
                Spacer(280, 400).With(new Rig("mascot/chef", clip: "sad").Scaled(0.66f).Anchored(Anchors.Bottom).Node),
                Bubble(Anchors.Left, Paragraph(Text("menu_quit_message"), 400))))
        .Toned(Tone.Blue)
        .Footer(
            TextButton("leave", Text("menu_quit"), OnClickQuit, Tone.Red),
            TextButton("stay", Text("menu_quit_stay"), OnHide));
}
