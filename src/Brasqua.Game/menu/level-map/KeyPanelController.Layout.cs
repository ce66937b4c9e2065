/*
 * Builds the key box dialog: a chest, a bar of keys against levels, a text, and a continue button
 * that leads to the next key.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class KeyPanelController
{
    protected override Node Build()
    {
        // A step that ends at the restaurant's last level is the final one, which changes both the
        // chest's look and the text.
        var isFinal = totalLevels == DataController.instance.CurrentRestaurant.LevelCount;
        var chest = new Rig("restaurant/key_box", isFinal ? "final" : "step", "idle").Scaled(1.9f);
        return Dialog(Text("key_box_title"), OnHide,
                Showcase(Spacer(340, 300).With(chest.Node)),
                Well(
                    Row(8, Icon("key", 84), ProgressBar(520, 56, Tone.Gold).Show(totalKeys, totalLevels)),
                    Paragraph(Text(isFinal ? "key_box_final" : "key_box_step"))))
            .Toned(Tone.Teal)
            .Footer(TextButton("continue", Text("kit_continue"), OnClickContinue));
    }
}
