/*
 * Builds the pieces that event panels are put together from: the poster, the play button and the
 * rules dialog, dressed by the EventLook of a kind. The poster's info button and the dialog's
 * continue button share one kind of callback, given true to open the rules and false to close
 * them, and the panels answer it by calling SetShown on the page that InfoPage made. LeaveToPlay
 * closes a panel on the way to the restaurant.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The parts that the hub's panels share.</summary>
public static class EventParts
{
    public static readonly Vector2 PosterSize = new(560, 620);

    /// <summary>The event's picture, with the time left on its lower edge and a button for the rules.</summary>
    public static Node Poster(EventKind kind, Action<bool> onInfo) => Poster(EventLook.Of(kind)).With(
        EventCountdown.Pill(kind).Anchored(Anchors.Bottom, 0, 8),
        RoundButton("info", "info", () => onInfo(true)).Scaled(0.85f).Anchored(Anchors.BottomRight, -34, 30));

    /// <summary>
    /// The picture alone, without countdown or info button. The sparkles scale with it and stay
    /// inside its edges, 448 by 434 at scale 1.
    /// </summary>
    public static Node Poster(EventLook look, float scale = 1) =>
        new Node("poster").With(new Image(look.Poster) { Fit = ImageFit.Contain }).Sized(PosterSize * scale)
            .With(Sparkles(PosterSize.X * scale * 0.8f, PosterSize.Y * scale * 0.7f));

    public static KitButton PlayButton(Action onClick) =>
        TextButton("event play", Text("event_play"), onClick, icon: "play");

    /// <summary>The rules in three steps, as a hidden second dialog.</summary>
    public static DialogBox InfoPage(EventKind kind, Action<bool> onInfo)
    {
        var look = EventLook.Of(kind);
        // A ranking's second step shows the podium and its third speaks of a prize; the other
        // kinds show the flag and speak of a gift.
        var isRanking = kind is EventKind.Championship or EventKind.SeasonRanking;
        // No close callback is given here; the footer button ends the page through onInfo(false).
        return Dialog(Text("event_how_to"), null, Row(8,
                Step(look.PointIcon, Tone.Blue, look.HowToScore),
                Icon("next", 64),
                isRanking
                    ? Step("events/emblems/podium", Tone.Purple, Text("event_step_climb"))
                    : Step("events/emblems/flag", Tone.Purple, Text("event_step_reach")),
                Icon("next", 64),
                Step("events/emblems/gifts", Tone.Gold, Text(isRanking ? "event_step_prize" : "event_step_gift"))))
            .Toned(look.Tone)
            .Footer(TextButton("continue", Text("event_got_it"), () => onInfo(false)))
            .Hidden();
    }

    public static void SetShown(this Modal page, bool active)
    {
        if (active)
            page.Show();
        else
            page.Hide();
    }

    /// <summary>Takes the player from an event's panel to where its points are won.</summary>
    public static void LeaveToPlay(this UIView panel, Action? then = null)
    {
        // The restaurant is opened before the panel closes. Without a menu instance that call is
        // skipped and the panel still closes.
        MainMenuController.instance?.OpenLastestRestaurant();
        panel.Close(then);
    }

    private static Node Step(string icon, Tone tone, Func<string> text) =>
        Column(16, Tile(tone, Stack(Glow(280, Color.White), Icon(icon, 220))), Label(Theme.Body, text).Sized(370, 190));
}
