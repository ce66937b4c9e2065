using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public sealed partial class BuyBoostController
{
    /// <summary>A switch for each booster, for this panel and the pause screen.</summary>
    public Node Switches() => Well(
        Paragraph(Text("boost_hint"), 900),
        Spacer(0, 14),
        Row(26, BoosterIds.Select(id => new GamePlayItemBtn(id, this).Node)));

    protected override Node Build() => Dialog(Text("level_title", Levels.currentLevel.id), OnClickContinue, Switches())
        .Toned(Tone.Gold)
        .Footer(TextButton("continue", Text("kit_continue"), OnClickContinue, icon: "play"));
}
