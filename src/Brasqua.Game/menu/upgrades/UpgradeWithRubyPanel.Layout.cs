/*
 * Lays out the top-up dialog: the bar sets the gold held at building time against the upgrade's
 * price, and the button shows the ruby price fixed at construction.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class UpgradeWithRubyPanel
{
    protected override Node Build() => Dialog(Text("top_up_title"), OnHide,
            Showcase(Row(10, Icon("gold_small", 210), Icon("plus", 80), Icon("ruby_small", 210)).Sized(0, 260)),
            Well(
                Row(8, Icon("gold", 80), ProgressBar(520, 56, Tone.Gold).Show(Data.Gold, upgradeGold)),
                Paragraph(Text("top_up_text"))))
        .Toned(Tone.Gold)
        .Footer(PriceButton(Currency.Ruby, ruby, OnClickUpgrade));
}
