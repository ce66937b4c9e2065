/*
 * Lays out the gift panel: a hint and the wallet above a scrolling list of rows. The rows share
 * one FreeGiftDay, so a save from one stores the progress of them all.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class FreeGiftPanelController
{
    private readonly HudPill gold = Pill("gold", 320, OnClickPlusBtn);
    private readonly HudPill ruby = Pill("ruby", 280, OnClickPlusBtn);

    protected override Node Build() => Dialog(Text("free_gift_title"), OnHide,
            Row(Label(Theme.BodyLeft, Text("free_gift_hint")).Sized(620, 90), gold, ruby),
            ScrollList(1340, 680, Column(8, day.Gifts.Select(gift => new FreeGiftElementController(gift, day).Node))))
        .Toned(Tone.Green);
}
