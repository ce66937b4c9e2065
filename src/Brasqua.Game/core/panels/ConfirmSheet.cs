using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

/// <summary>
/// A small dialog over everything that asks before something that can't be undone: a question, Cancel and a green
/// button that does it. Cancel, the cross and the back key all do nothing. It opens at a tap, yet waits its moment
/// before it answers: its buttons come up where the player has just tapped, and a double tap must not say yes.
/// </summary>
public sealed class ConfirmSheet : UIView, IBackHandler
{
    private readonly Func<string> title;
    private readonly Func<string> question;
    private readonly Func<string> yes;
    private readonly Action onYes;
    private readonly string? picture;

    private ConfirmSheet(Func<string> title, Func<string> question, Func<string> yes, Action onYes, string? picture) =>
        (this.title, this.question, this.yes, this.onYes, this.picture) = (title, question, yes, onYes, picture);

    /// <summary>Before the scene's back key, which would close the panel under it.</summary>
    public int BackPriority => int.MaxValue - 2;

    protected override bool AlwaysSettles => true;

    /// <summary>Asks; <paramref name="onYes"/> runs at once on the green button, before the sheet has gone.</summary>
    /// <param name="picture">What the question is about, shown above it: the product a purchase buys.</param>
    public static ConfirmSheet Ask(Func<string> title, Func<string> question, Func<string> yes, Action onYes, string? picture = null)
    {
        var sheet = new ConfirmSheet(title, question, yes, onYes, picture);
        sheet.Open();
        return sheet;
    }

    public bool HandleBack()
    {
        if (!IsOpen)
            return false;
        OnHide();
        return true;
    }

    public override void OnHide() => Close();

    protected override Node Build() => Dialog(title, OnHide, Column(16, picture is null ? null : Icon(picture, 200), Paragraph(question, 640)))
        .Toned(Tone.Green)
        .Footer(
            TextButton("cancel", Text("kit_cancel"), OnHide, Tone.Blue).Sized(280, KitButton.Height),
            TextButton("confirm", yes, OnYes).Sized(280, KitButton.Height))
        .Ordered(Layers.Alert);

    private void OnYes()
    {
        if (!IsOpen)
            return;
        Close();
        onYes();
    }
}
