/*
 * Builds the ranking panel's node tree: a scrolling list of recycled rows, with three copies of
 * the player's own row laid out in slots. Two copies sit at the top and bottom slots and one
 * floats during a rank change; all start hidden until Update or Show turns them on. Build assigns
 * list, scroller, the own rows and infoPanel, so nothing may use those before it has run.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public sealed partial class LeaderboardPanelController
{
    /// <summary>
    /// The height of one list row. Scroll offsets are divided by it to get a row index, so an
    /// offset of 302 means index 2.
    /// </summary>
    private const float Pitch = 151;
    private const float ListWidth = LeaderboardElementController.Width + 20;

    /// <summary>The player's row rises as it travels, as wide as the list and no wider.</summary>
    private const float LiftedScale = ListWidth / LeaderboardElementController.Width;

    /// <summary>
    /// Its Active flag is also the state behind IsChangingRank: while it shows, Update hides both
    /// pinned rows and Bind hides the player's cell in the list.
    /// </summary>
    private readonly Node goBlock =
        new Node("rank change").Stretched(Insets.Sides(-60, -60)).With(new PointerTarget()).Hidden();
    private readonly Node goLoading = Spinner();
    private readonly Node slots = new("slots");
    private RecyclingList<LeaderboardElementController> list = null!;
    private ScrollView scroller = null!;
    private LeaderboardElementController playerElement1 = null!;
    private LeaderboardElementController playerElement2 = null!;
    private LeaderboardElementController playerChangeTop = null!;
    private DialogBox infoPanel = null!;

    protected override Node Build()
    {
        var look = EventLook.Of(source.Kind);
        var size = new Vector2(ListWidth, VisibleRows * Pitch);
        list = new(Pitch, () => new(source), Bind);
        scroller = new ScrollView(Axis.Vertical, list.Node).Sized(size.X, size.Y).Shaded();
        // Shifts the container by the middle slot's height, so that slot lands on 0:
        // arrPosUpTop[2] is -13, which moves slots by 13.
        slots.At(0, -arrPosUpTop[VisibleRows / 2]).With(
            playerElement1 = OwnRow("pinned above", arrPosUpTop[0]),
            playerElement2 = OwnRow("pinned below", arrPosUpTop[^1]),
            playerChangeTop = OwnRow("floating row", 0));

        return new Node("leaderboard").Stretched().With(
            Dialog(look.Title, OnClose, Row(44,
                    Column(34, EventParts.Poster(source.Kind, OnClickInfo), EventParts.PlayButton(OnClickPlay)),
                    Plate("well").Sized(size + new Vector2(16, 20)).With(scroller, slots, goLoading)))
                .Toned(look.Tone)
                .Decorated(TesterButton(), goBlock),
            infoPanel = EventParts.InfoPage(source.Kind, OnClickInfo));
    }

    private LeaderboardElementController OwnRow(string name, float y) =>
        new LeaderboardElementController(source).Named(name).At(0, y).Hidden();

    private void FlashSlot(Vector2 position)
    {
        // Added to slots, so position is in the same coordinates as the floating row that has just
        // landed. It destroys itself after its half-second fade.
        var imgLight = slots.Add(Plate("white").Sized(LeaderboardElementController.Width, Pitch).At(position));
        imgLight.With(StarBurst(420)).Tween().Fade(0, 0.5f).Call(() => imgLight.Destroy());
    }

    private Node? TesterButton() => DataController.instance.IsTester
        ? IconButton("cheat", "plus", source.IsSSEvent ? () => OnCheatSSEvent(1) : () => OnCheat(100), Tone.Grey)
            .Scaled(0.6f).Anchored(Anchors.BottomRight, -160, 20).Node
        : null;
}
