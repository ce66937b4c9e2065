/*
 * Lays out the download dialog: three pictures share one space above the status line, because
 * ShowStatus keeps just one of them active. It tells them apart by reference, so Build must place
 * these same nodes.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Core;

public sealed partial class DowloadingPanel
{
    private readonly Label processTXT = Label(Theme.Body).Sized(680, 110);
    private readonly Node offline = Row(30, UnreadableFilePanel.SadChef(280), Icon("title/loading/offline", 220));
    private readonly Node working = new Rig("title/pan", clip: "flip") { RealTime = true }.Node.At(0, -20).Scaled(0.8f);
    private readonly Node done = Showcase(Icon("tick", 200), 340);

    protected override Node Build() => Dialog(Text("download_title"), OnClosePanel,
            Spacer(680, 280).With(offline, working, done),
            processTXT)
        .Toned(Tone.Blue);
}
