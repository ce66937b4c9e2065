/*
 * Draws a bar from an event's icon to its next gift, and hands the hub to the owner's action when
 * it is tapped. The node is built hidden; each call of Show then decides whether it appears and
 * which gift it aims at. A tap outside the menu scene does nothing, as there is no hub then.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The way to a weekly event's next gift.</summary>
public sealed class EventProgressView : Component
{
    private readonly IReadOnlyList<int> thresholds;
    private readonly Meter bar = ProgressBar(150, 40, Tone.Gold);
    private readonly Image gift = Icon("level/gift_0", 58);

    public EventProgressView(string icon, IReadOnlyList<int> thresholds, Action<EventSystemController>? open = null)
    {
        this.thresholds = thresholds;
        var face = Spacer(220, 66).With(bar, Icon(icon, 62).At(-86, 0), gift.At(86, 4));
        Node.Sized(face.Size).Hidden().With(Tappable("event progress", Open, face).Node);

        void Open()
        {
            if (EventSystemController.instance is { } hub)
                open?.Invoke(hub);
        }
    }

    /// <param name="claimed">How many gifts the player has taken.</param>
    public void Show(bool isRunning, int points, int claimed)
    {
        // The claimed test keeps thresholds[claimed] in range below. With thresholds 10, 20 and
        // 30, 12 points and one gift claimed, the bar reads 12 of 20 beside gift_1; at 30 points
        // it hides, whatever has been claimed.
        Node.Active = isRunning && points < thresholds[^1] && claimed < thresholds.Count;
        if (!Node.Active)
            return;
        gift.Sprite = Art.Sprite($"level/gift_{claimed}");
        bar.Show(points, thresholds[claimed]);
    }
}
