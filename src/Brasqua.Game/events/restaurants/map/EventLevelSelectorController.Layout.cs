/*
 * Builds the map's board: a side column with banner, countdown and strip, and a page with the
 * level shelves and the card of the chosen level. Build leaves the play button and the card in
 * fields, and LayOut and ShowLevel then refill them whenever the block or the choice changes.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class EventLevelSelectorController
{
    private const float SideWidth = 370;

    private readonly ShelfView shelves = new(EventRestaurantLook.Of(chapter).Piece("wall"));
    private readonly EventProgressView goWC = new(LevelIcons.CuisinePoint, EventMilestones.Shipped.WorldCuisine);
    private readonly Node stripHolder = Spacer(SideWidth, 84);
    private readonly Node wonNote = Row(10, Icon("key", 96), Label(Theme.Heading, Text("event_map_won")).Sized(340, 70));
    private Node playBtn = null!;
    /// <summary>
    /// Null until Build has run, which is why Init opens the view before it calls LayOut.
    /// </summary>
    private IEventLevelCard card = null!;

    protected override Node Build()
    {
        var look = EventRestaurantLook.Of(chapter);
        playBtn = TextButton("play", Text("detail_play"), OnClickPlay, icon: "play").Sized(440, 132);
        // The card takes both the button and the note; ShowLevel shows the button for a level
        // without stars and the note for a won one.
        card = Services.Get<IEventMenu>().LevelCard(null, playBtn, wonNote);

        // The season has its own end time and no event pack; the other restaurants follow the mini
        // event's clock.
        var isSeason = chapter == RestaurantIds.Seasonal;
        var side = Column(16,
            look.Banner(SideWidth, 290),
            Countdown(() => isSeason
                ? (SSEventDataController.EndTime - WallClock.Now).TotalSeconds
                : EventCountdown.SecondsLeft(EventKind.Mini)),
            stripHolder,
            Row(
                RoundButton("info", "info", OnClickInfo),
                isSeason ? null : new EventPackEndGameController(chapter).Node),
            goWC);
        var page = new Node("page").Sized(1440, ShelfView.Height).Scaled(0.93f).At(208, -10)
            .With(shelves.Docked(Anchors.Left), card.Node.Docked(Anchors.Right));
        var board = Plate("card").Sized(1860, 860).At(0, -90).With(
            side.Pivoted(Anchors.Top).At(-686, 336),
            page,
            Plate("garnish").Anchored(Anchors.TopLeft, 40, -14),
            Ribbon(look.Name, look.Tone, 800).Anchored(Anchors.Top, 0, -4).Scaled(0.86f),
            CloseButton(OnHide).Anchored(Anchors.TopRight, -36, -30));
        return new Modal(board) { HidesWhenCovered = true }.Named("event map").Ordered(Layers.Restaurant);
    }

    private void ShowStrip(EventBlock block)
    {
        const float Shrink = 0.47f;
        // LayOut comes here again after a box is opened, so the old strip has to go first.
        stripHolder.DestroyChildren();
        // The strip is built large and scaled down: (370 + 20) / 0.47 is about 830 wide, which
        // shows as 390.
        stripHolder.Add(new EventLevelStrip(block, (SideWidth + 20) / Shrink).Scaled(Shrink).Node);
    }
}
