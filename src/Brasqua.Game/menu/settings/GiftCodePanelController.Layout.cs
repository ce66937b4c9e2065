/*
 * Lays out the gift code dialog as two groups: the code field with its redeem button, and the
 * failure text with its retry button. The failure group starts hidden, and ShowGroup swaps the
 * two.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class GiftCodePanelController
{
    private readonly TextInput code = TextField("code", Text("gift_hint"), 640);
    private readonly Label failureText = Label(Theme.Warning).Sized(700, 170);
    /// <summary>
    /// This and the three nodes below are assigned inside Build, so nothing may touch them before
    /// it has run.
    /// </summary>
    private KitButton rewardBtn = null!;
    private Node retryBtn = null!;
    private Node entry = null!;
    private Node failure = null!;

    protected override Node Build() => Dialog(Text("settings_gift_code"), OnHide,
            entry = Column(Showcase(Icon("gift", 230).Moving(Motion.Wiggle)), Paragraph(Text("gift_text"), 720), code),
            failure = Column(Icon("warning", 210), Well(failureText)).Hidden())
        .Toned(Tone.Gold)
        .Footer(
            rewardBtn = TextButton("redeem", Text("gift_redeem"), OnClickRewardBtn),
            retryBtn = TextButton("retry", Text("gift_retry"), OnClickRetryBtn, Tone.Blue).Hidden());
}
