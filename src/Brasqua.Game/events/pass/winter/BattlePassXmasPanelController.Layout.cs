/*
 * Builds the winter page: the tree, then a column with the clock, candies, progress and buttons,
 * then the reward list. The parts are kept in fields because HandleData refills them later. The
 * two buttons are null until Build has run, so HandleData must come after it.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class BattlePassXmasPanelController
{
    private readonly ChristmassTreeController christmassTree = new();
    private readonly BattlePassProgressController progress = new(440);
    private readonly BattlePassScrollViewController bpScrollview = new(610);
    private readonly Greetings greetings = new();
    private KitButton decorBtn = null!;
    private KitButton playBtn = null!;

    protected override Node Build()
    {
        decorBtn = TextButton("decorate", Text("pass_decorate"), OnClickDecor, icon: "candy").Sized(440, 120);
        playBtn = TextButton("play", Text("season_play"), OnClickPlay, Tone.Blue, "play").Sized(440, 110);
        // The tap area belongs to the tree's own node, so a tap on the tree brings up the
        // greetings that are placed on it.
        christmassTree.Node.With(TapArea("tree", OnClickChristmasTree).Node, greetings.At(0, 120));
        // The info panel is added beside the dialog and after it, not within its row, so it takes
        // no room from the page.
        return new Node("winter pass panel").Stretched().With(
            Dialog(Text("winter_pass"), OnClickClose, Row(
                    Tile(Tone.Blue, christmassTree)
                        .With(RoundButton("info", "info", () => OnClickInfo(true)).Anchored(Anchors.TopLeft, 70, -70).Node),
                    Column(14, SeasonLook.Clock(), SeasonLook.Candies(), progress, decorBtn, playBtn, BuyButton().Sized(440, 110)),
                    Well(bpScrollview)))
                .Toned(Tone.Green),
            InfoPanel());
    }
}
