using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

public partial class InternetPanelController
{
    protected override Node Build() => Dialog(Text("internet_title"), OnClose,
            Icon("title/loading/offline", 240).Moving(Motion.Wiggle),
            Paragraph(Text("internet_text")))
        .Toned(Tone.Blue)
        .Footer(TextButton("ok", Text("kit_ok"), OnClickOpenWifi));
}
