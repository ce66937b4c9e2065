/*
 * Builds the newsletter dialog, in which consent guards the way to the subscription page. The
 * checkbox reports each change to ToggleValueChange, which makes the send button usable or not.
 * The privacy link stays outside that rule and can be followed before agreeing.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Leads to the newsletter's page, once the player has agreed.</summary>
public sealed class SubscribePanelController : UIView
{
    private KitButton sendBtn = null!;

    protected override UIType Kind => UIType.SubscribePanel;

    public override void OnHide() => Close();

    protected override Node Build()
    {
        // The button has to exist before ToggleValueChange runs, as that writes to sendBtn; it is
        // therefore made here and only placed in the footer at the end.
        sendBtn = TextButton("send", Text("subscribe_send"), OutsideLinks.OpenSubscription);
        // Starts without consent, so the button can't be used until the box is ticked, and
        // unticking it disables the button again.
        ToggleValueChange(hasAgreed: false);
        return Dialog(Text("subscribe_title"), OnHide,
                Showcase(Icon("mail", 230).Holding(Icon("gift", 120).At(110, -50).Moving(Motion.Wiggle))),
                Paragraph(Text("subscribe_text"), 800),
                Well(
                    Checkbox("consent", ToggleValueChange, Paragraph(Text("subscribe_consent"), 640, Theme.BodyLeft)),
                    Tappable("privacy", OutsideLinks.OpenPrivacyPolicy,
                        Amount("menu/settings/shield", Label(new(32, Theme.Blue), Text("subscribe_privacy"))))))
            .Toned(Tone.Teal)
            .Footer(sendBtn);
    }

    private void ToggleValueChange(bool hasAgreed) => sendBtn.Interactable = hasAgreed;
}
