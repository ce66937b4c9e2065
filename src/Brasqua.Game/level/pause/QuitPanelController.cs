/*
 * Asks for confirmation before the whole game is closed. Declining closes the panel and then
 * resumes the game, if there is one. Confirming first sets the time scale back to 1, as the pause
 * screen holds it at 0, and then requests the quit.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>Asks before the game is closed from inside a level.</summary>
public sealed class QuitPanelController : UIView
{
    protected override UIType Kind => UIType.ForceQuit;

    public override void OnShow() => Open();

    public override void OnHide() => Close(then: () => GameController.instance?.Resume());

    public void OnClickQuit()
    {
        Time.Scale = 1;
        World.RequestQuit();
    }

    protected override Node Build() =>
        Dialog(Text("close_game_title"), OnHide, Showcase(Icon("mascot/portrait", 280), 400), Paragraph(Text("close_game_question")))
            .Footer(
                TextButton("yes", Text("close_game_yes"), OnClickQuit, Tone.Red),
                TextButton("no", Text("close_game_no"), OnHide));
}
