/*
 * Holds the board and the pack shelf in one stack and shows one at a time. Build makes both up
 * front, with the board's rows sharing the one XmasGiftData record, and from then on ShowTab only
 * switches which is active. The index picks the tab shown first.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The gift festival's two tabs: its board and its packs.</summary>
[StaysOnBack("The festival's tabs, which close by the cross.")]
public sealed class SSEventPanelController(int index, IReadOnlyList<GiftBoxElement> blackGiftData) : UIView
{
    public const int GiftTab = 0;
    public const int PackTab = 1;

    private Node goGift = null!;
    private Node goPack = null!;

    public Action? callBack { get; set; }

    public override void OnHide() => Close(callBack, GiftBoxPanelController.ClosingTime);

    protected override Node Build()
    {
        var record = DataController.instance.XmasGiftData;
        goGift = GiftBoxElementController.Board(
            600, blackGiftData.Select((offer, id) => new SSEventGiftBoxElementController(id, offer, record)));
        goPack = FestivalPacks.Shelf(OnHide);

        // Both goGift and goPack must exist by now, since ShowTab sets them.
        var tabs = Tabs(ShowTab, new("gift tab", Text("gift_tab_gifts"), "gift"), new("pack tab", Text("gift_tab_packs"), "shop"));
        tabs.Show(index);
        ShowTab(index);
        return Dialog(Text("gift_festival"), OnHide,
                Row(60, tabs, Countdown(() => (SSEventController.EndTime - WallClock.Now).TotalSeconds, 270)),
                Stack(goGift, goPack).Sized(1492, 640))
            .Toned(Tone.Teal);
    }

    /// <summary>
    /// An index other than 0 or 1 would hide both.
    /// </summary>
    private void ShowTab(int tab) => (goGift.Active, goPack.Active) = (tab == GiftTab, tab == PackTab);
}
