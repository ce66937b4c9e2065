/*
 * Lays out the screen of a won level around an empty story column. ShowBlock later fills that
 * column with the block's strip and one line of news, starts the chef's cheer and shows the frame.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class EventWinPanelController
{
    private readonly Node story = Column(22);

    protected override Node Build()
    {
        var look = EventRestaurantLook.Of(Won.chapter);
        buttons.Add(ContinueButton());
        return Celebration(
            look.Banner(900).At(CardX, 350),
            Frame(Text("win_title", Won.id), look.Tone, new(1020, 590), -125, story),
            Won.chapter == RestaurantIds.Seasonal ? null : new EventPackEndGameController(Won.chapter).Scaled(1.3f).At(760, 350).Node);
    }

    private EventLevelStrip ShowBlock(IReadOnlyList<int> upgradedMachines)
    {
        var block = EventBlock.Holding(Won.chapter, Won.id);
        var strip = new EventLevelStrip(block, 860);
        // Upgraded machines take the line before any news of the block. Otherwise, in a block that
        // ends at 10, winning level 7 leaves 3 to go and winning level 10 announces the box.
        var news = upgradedMachines.Count > 0
            ? Text("event_win_upgraded", string.Join(", ", upgradedMachines.Select(id => Events.CurrentRestaurant.ShownName(Events.GetMachineName(id)))))
            : Text(Won.id == block.Last ? "event_win_box" : "event_win_to_go", block.Last - Won.id);
        // Adds to the column without clearing it, so this is meant for one call per panel.
        story.With(
            Well(strip),
            Row(14, Icon(upgradedMachines.Count > 0 ? "upgrade" : "key", 92), Label(Theme.Body, news).Sized(700, 100)));
        chef.Play("cheer");
        ShowFrame();
        return strip;
    }
}
