/*
 * Builds the offline dialog, in which closing and pressing the footer's button end alike, since
 * OnClickOpenWifi only calls OnClose.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

public partial class InternetPanelController
{
    protected override Node Build() => Dialog(Text("internet_title"), OnClose,
            Row(30, UnreadableFilePanel.SadChef(300), Column(18,
                Icon("title/loading/offline", 200).Moving(Motion.Wiggle),
                Paragraph(Text("internet_text"), 520))))
        .Toned(Tone.Blue)
        .Footer(TextButton("ok", Text("kit_ok"), OnClickOpenWifi));
}
