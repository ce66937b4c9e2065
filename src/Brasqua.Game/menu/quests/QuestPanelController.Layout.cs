/*
 * Builds the panel from the quests active at that moment: their rows on one side, the gift box
 * with its countdown on the other. UpdatePanelDisplay then fills in all that changes, and each row
 * gets it as its callback, because claiming one quest can alter the others and the gift.
 */
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class QuestPanelController
{
    private const float GiftWidth = 400;

    private readonly Label title = Label(Theme.Heading with { Size = 32 }).Sized(GiftWidth, 40);
    private readonly Rig giftBox = new("goals/gift") { RealTime = true };
    private readonly Node shine = Rays(460);
    private readonly Meter progress = ProgressBar(GiftWidth, 50, Tone.Purple);
    private readonly Node guide = Label(Theme.Small with { Size = 30 }, Text("daily_guide")).Sized(GiftWidth, 112);
    private readonly Node tick = Icon("tick", 104).Named("gift claimed");
    private Node claimBtn = null!;
    private QuestElementController[] rows = [];

    protected override Node Build()
    {
        // Row, quest and video placement share one index. With two active quests there are two
        // rows, on the first two placements.
        rows = [.. QuestController.Placements.Take(Quests.activeQuests.Count)
            .Select((adsName, index) => new QuestElementController(index, adsName, UpdatePanelDisplay))];
        // Shares the "verdict" box below with the guide and the tick, of which UpdatePanelDisplay
        // shows one at a time.
        claimBtn = TextButton("open", Text("daily_open"), OnClickClaim).Sized(320, 108).Moving(Motion.Pulse);
        return Dialog(Text("daily_quest_tittle"), OnClickClose, Row(
                Column(14, rows.Select(row => row.Node)),
                Well(
                    Column(2, title, Countdown(() => QuestController.SecondsLeft, 260)),
                    new Node("gift").Sized(GiftWidth, 290).With(shine, giftBox.At(0, -130)),
                    progress,
                    new Node("verdict").Sized(GiftWidth, 112).With(guide, claimBtn, tick))))
            .Toned(Tone.Teal)
            .Balance(new RubyPurse().Node);
    }
}
