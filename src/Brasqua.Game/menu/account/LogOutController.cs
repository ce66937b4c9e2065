/*
 * Shows a single notice in one of two versions, chosen by isSignedIn. The OK button and the
 * dialog's own close action both end in OnHide, which closes the view.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Tells the player that they are now signed in, or signed out.</summary>
public sealed class LogOutController(bool isSignedIn) : UIView
{
    protected override UIType Kind => UIType.LogoutPanel;

    public override void OnHide() => Close();

    protected override Node Build()
    {
        // The key is a prefix for both texts: account_in gives account_in_title and
        // account_in_text.
        var (key, picture) = isSignedIn ? ("account_in", "cloud_save") : ("account_out", "computer");
        return Dialog(Text($"{key}_title"), OnHide,
                Showcase(Icon($"title/loading/{picture}", 270)),
                Paragraph(Text($"{key}_text")))
            .Toned(isSignedIn ? Tone.Green : Tone.Blue)
            .Footer(TextButton("ok", Text("kit_ok"), OnHide));
    }
}
