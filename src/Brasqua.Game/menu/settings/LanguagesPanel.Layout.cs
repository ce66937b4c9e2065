using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class LanguagesPanel
{
    private const float Gap = 16;

    private readonly ToggleGroup choices = new();
    private ScrollView list = null!;

    protected override Node Build() => Dialog(Text("languages_title"), OnHide,
            list = ScrollList(1380, 770, Grid(Columns, Gap, Languages.Select(Choice))))
        .Toned(Tone.Blue);

    private Node Choice((string Name, string OwnName) language)
    {
        var tick = Icon("tick", 84).Anchored(Anchors.TopRight, -44, -48).Hidden().Moving(Motion.PopIn);
        var card = Framed("row", Insets.Sides(24, 24),
                Icon($"menu/settings/flag_{language.Name.ToLowerInvariant()}", 0).Sized(220, 150),
                new Label(Theme.Heading, language.OwnName) { Language = language.Name }.Sized(270, 64))
            .Sized(320, RowHeight - Gap).With(tick.Node);
        var toggle = new Toggle(state => OnToggle(language.Name, state), choices).Named(language.Name);
        toggle.Answering(card, "ui/toggle").Node.With(new OverlapLayout()).With(card);
        toggle.Shown += isOn =>
            (tick.Node.Active, card.Get<Image>().Sprite) = (isOn, Art.Sprite(isOn ? "ui/kit/row_green" : "ui/kit/row"));
        toggle.Show(language.Name == Texts.Language);
        return toggle;
    }
}
