/*
 * Holds the event badges and gift boxes beside the win card, and flies event icons across the
 * screen. EventBadges creates both boxes, so it must run before one is shown or opened. Tapping a
 * box hides its badge and hands over to the live events, which call back on closing to pop the
 * badge in again. The point badges start hidden, and the reveal brings on those that were earned.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

// The badges of the live events, which an event level's win panel shows too.
public partial class WinPanelController
{
    protected const string ShowBoxClip = "ui/box_shake";

    private const float BadgeSize = 142;
    private const float PropSpeed = 2.5f;

    protected readonly RewardTile goTHPoint = EventBadge("results/treasure_map", Tone.Teal);
    protected readonly RewardTile goMCPoint = EventBadge(LiveEvents.MedalIcon, Tone.Red);
    protected readonly RewardTile goWCPoint = EventBadge(LevelIcons.CuisinePoint, Tone.Green);
    protected readonly RewardTile goLBPoint = EventBadge(LevelIcons.ChampionshipPoint, Tone.Blue);
    protected readonly RewardTile goBPPoint = EventBadge("candy", Tone.Purple);
    protected readonly RewardTile goLBSSEvent = EventBadge("crown", Tone.Gold);

    private Node goBlackBox = null!;
    private Node goSSEventBox = null!;

    public void OnClickBlackBox()
    {
        // The badge goes before its panel opens, so it can't be tapped again meanwhile; the
        // callback brings it back.
        goBlackBox.Active = false;
        LiveEvents.OpenGiftBox(Node, OnCloseBlackBox);
    }

    public void OnClickSSEventBox()
    {
        goSSEventBox.Active = false;
        LiveEvents.OpenSeasonGiftBox(Node, OnCloseSSEventBox);
    }

    /// <summary>Shows the box's badge, at first and again when its panel has closed.</summary>
    public void OnCloseBlackBox() => PopIn(goBlackBox, ShowBoxClip);

    /// <inheritdoc cref="OnCloseBlackBox"/>
    public void OnCloseSSEventBox() => PopIn(goSSEventBox, ShowBoxClip);

    /// <summary>Flies a handful of an icon between two world positions, and calls back when the last has landed.</summary>
    public void IncreaseEventPoint(string icon, Vector2 spawnPos, Vector2 endPos, int amount, Action? callBack) =>
        Run(FlyEventPoints(icon, spawnPos, endPos, amount > 1 ? Rng.Range(5, 10) : amount, callBack));

    /// <summary>Right of the card, from its top down.</summary>
    protected Node EventBadges() => Aside(Grid(2, 8,
            goBlackBox = GiftBadge("gift box", "events/gifts/whole_party", OnClickBlackBox),
            goSSEventBox = GiftBadge("season box", "events/gifts/whole_season", OnClickSSEventBox),
            goTHPoint, goMCPoint, goWCPoint, goLBPoint, goBPPoint, goLBSSEvent))
        .Pivoted(Anchors.TopLeft).At(CardX + 510, 164);

    /// <summary>
    /// The amount starts as a blank, which the reveal overwrites with the points.
    /// </summary>
    private static RewardTile EventBadge(string icon, Tone tone) => RewardCard(icon, " ", BadgeSize, tone).Hidden();

    private static Node GiftBadge(string name, string icon, Action onClick) =>
        Tappable(name, onClick, Stack(Glow(230), Icon(icon, BadgeSize).Moving(Motion.Wiggle))).Hidden();

    /// <summary>
    /// Launches one icon per frame. The number of props is not the number of points:
    /// IncreaseEventPoint passes a random handful for an amount above 1. With zero props the loop
    /// doesn't run, and callBack isn't called.
    /// </summary>
    private static Routine FlyEventPoints(string icon, Vector2 from, Vector2 to, int props, Action? callBack)
    {
        // Counting down makes zero mark the last prop, the only one to carry the callback: three
        // props run as 2, 1, 0.
        for (var left = props - 1; left >= 0; left--)
        {
            var onLanded = left == 0 ? callBack : null;
            var prop = Icon(icon, 90).Node;
            var follow = prop.Add(new BezierFollow());
            var flight = Flight.Launch(prop, from);
            // Each prop first scatters to a spot near the start, and only then sets off for the
            // end from where it has come to rest. Adding a null onLanded leaves just the destroy
            // in the landing action.
            prop.Tween().MoveWorld(Flight.Near(from), 0.75f, Ease.QuintOut)
                .Call(() => follow.Init(prop.WorldPosition, to, PropSpeed, (() => flight.Destroy()) + onLanded));
            yield return Wait.Frame;
        }
    }
}
