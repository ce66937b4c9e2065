/*
 * Builds the language dialog, a scrolling grid with a card for each shipped language and one
 * toggle group across the cards. A card's look follows its toggle's Shown event, while OnToggle
 * changes the language.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class LanguagesPanel
{
    private const float Gap = 16;

    private readonly ToggleGroup choices = new();
    private ScrollView list = null!;

    protected override Node Build() => Dialog(Text("languages_title"), OnHide,
            list = ScrollList(1380, 770, Grid(Columns, Gap, Localisation.Shipped(Content.Folder).Select(Choice))))
        .Toned(Tone.Blue);

    private Node Choice(TextLanguage language)
    {
        var tick = Icon("tick", 84).Anchored(Anchors.TopRight, -44, -48).Hidden().Moving(Motion.PopIn);
        // The card is one Gap shorter than RowHeight, so that 294 and the grid's 16 make the step
        // of 310 that GetContentScrollPos counts in.
        var card = Framed("row", Insets.Sides(24, 24),
                Icon(language.Flag, 0).Sized(220, 150),
                new Label(Theme.Heading with { Wrap = true, Align = TextAlign.Centre }, language.Name) { Language = language.Code }
                    .Sized(270, 104))
            .Sized(320, RowHeight - Gap).With(tick.Node);
        var toggle = new Toggle(state => OnToggle(language.Folder, state), choices).Named(language.Folder);
        toggle.Answering(card, "ui/toggle").Node.With(new OverlapLayout()).With(card);
        toggle.Shown += isOn =>
            (tick.Node.Active, card.Get<Image>().Sprite) = (isOn, Art.Sprite(isOn ? "ui/kit/row_green" : "ui/kit/row"));
        // Shown must have its handler by now, or the current language's card would lack its tick.
        toggle.Show(language.Folder == Texts.Language);
        return toggle;
    }
}
