/*
 * Shows the restaurant's banner over a line that a routine rewrites each second, and closes itself
 * when the start time comes. The player can close it sooner by the dialog's button.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>Counts down to the opening of a weekend restaurant.</summary>
/// <param name="startTime">Seconds since 2000, UTC.</param>
[StaysOnBack("A notice of an event restaurant that closes by its button.")]
public sealed class EventMessagePanel(int eventResId, double startTime) : UIView
{
    private readonly Label itemMessage = Label(Theme.Heading with { Wrap = true }).Sized(760, 130);

    public static void Spawn(int eventResId, double startTime, Node? parent) =>
        new EventMessagePanel(eventResId, startTime).Open(parent);

    /// <summary>
    /// 3725 gives 01:02:05. Hours do not wrap into days, so 90000 gives 25:00:00.
    /// </summary>
    public static string ConvertTime(int delta) => $"{delta / 3600:00}:{delta / 60 % 60:00}:{delta % 60:00}";

    public override void OnHide() => Close(seconds: 0.25f);

    protected override Node Build()
    {
        var look = EventRestaurantLook.Of(eventResId);
        return Dialog(look.Name, OnHide, look.Banner(940), itemMessage).Toned(look.Tone);
    }

    protected override void Start() => Run(CountDown());

    private Routine CountDown()
    {
        // The rest is read from the clock on each pass, so late wake-ups do not add up. The cast
        // drops fractions: with 0.9 seconds left, or a start already past, the panel closes.
        while ((int)(startTime - TimeBase.UtcNow) is > 0 and var delta)
        {
            itemMessage.Text = Texts.Get($"event_starts_{eventResId}") + ConvertTime(delta);
            yield return Wait.RealSeconds(1);
        }

        OnHide();
    }
}
