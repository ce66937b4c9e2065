/*
 * Shows the offers as a board of rows that count in the save's GiftBoxData. A row's index in
 * blackGiftData is also its index in that record, so the order of the offers matters. The cross
 * and the end of the event both leave through OnHide, which hands callBack to Close.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The gift board. It is not on the panel stack, and closes itself when the event ends.</summary>
[StaysOnBack("The gift board, which closes by its cross or when the event ends.")]
public sealed class GiftBoxPanelController(IReadOnlyList<GiftBoxElement> blackGiftData) : UIView
{
    public const float ClosingTime = 0.25f;

    public Action? callBack { get; set; }

    private static long SecondsLeft => EventCountdown.SecondsLeft(EventKind.GiftBox);

    public override void OnHide() => Close(callBack, ClosingTime);

    protected override Node Build() => Dialog(Text("event_gifts"), OnHide,
            Row(
                Icon("events/gifts/heap").Sized(300, 150),
                Paragraph(Text("gift_pitch"), 760),
                SecondsLeft <= EventButton.LongestCountdown ? EventCountdown.Pill(EventKind.GiftBox).Node : null),
            GiftBoxElementController.Board(570, blackGiftData.Select((offer, id) =>
                new GiftBoxElementController(id, offer, DataController.instance.GiftBoxData))))
        .Toned(Tone.Purple);

    protected override void Update()
    {
        // At exactly 0 seconds the board stays; it closes from -1 on.
        if (IsOpen && SecondsLeft < 0)
            OnHide();
    }
}
