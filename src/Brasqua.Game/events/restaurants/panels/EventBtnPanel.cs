using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>
/// A passing banner that says whether an event restaurant is still locked. It stands where a toast does, in the middle
/// of the window unless that hides what the screen shows.
/// </summary>
public sealed class EventBtnPanel : Component
{
    private const int LockedLevel = 10;

    public void Init(int level)
    {
        var isLocked = level == LockedLevel;
        Node.DestroyChildren();
        (Node.Active, Node.Opacity) = (true, 1);
        Node.Add(Card(Row(
            Icon(isLocked ? "lock" : "key", 110),
            Label(Theme.Heading, Text(isLocked ? "event_banner_locked" : "event_banner_open")))).With(new PassingNote()).Moving(Motion.PopIn));
        Node.Tween("banner").InRealTime().Delay(2).Fade(0, 1).Call(() => Node.Active = false);
    }
}
