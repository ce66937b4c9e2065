/*
 * Shows a dialog that leads to the feedback mail. Sending and dismissing both hand callBack to
 * Close, so whoever opened the rating before it goes on in either case; the rating panel passes
 * its own callback here instead of running it itself.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Invites a player who gave fewer than five stars to write to us.</summary>
public sealed class FeedbackController(Action? callBack) : UIView
{
    protected override UIType Kind => UIType.FeedBackPanel;

    public void OnClickSendEmail()
    {
        OutsideLinks.WriteFeedback();
        Close(callBack);
    }

    public override void OnHide() => Close(callBack);

    protected override Node Build() => Dialog(Text("feedback_title"), OnHide,
            Showcase(Icon("mail", 240).Moving(Motion.Bob)),
            Paragraph(Text("feedback_text")))
        .Toned(Tone.Teal)
        .Footer(TextButton("send", Text("feedback_send"), OnClickSendEmail));
}
