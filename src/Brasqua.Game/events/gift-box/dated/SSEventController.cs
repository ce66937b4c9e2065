/*
 * Opens and ends the gift festival in the menu. Start looks at the stored record once: past the
 * end date it marks the record ended, within the dates it shows the button and loads the offers,
 * and before them the button stays hidden. A click opens the panel on those offers, and the button
 * goes when its countdown runs out.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The gift festival: a gift board with packs, between two fixed local dates. Once over, it stays over.</summary>
public sealed class SSEventController : Component
{
    public const string ResetKey = "ssevent_gift_box_reset";

    private List<GiftBoxElement> blackGiftData = [];

    public SSEventController() =>
        goBtnBlack = new MenuButton("gift festival", "events/gifts/whole_season", Kit.Plain(""), OnClickButton, Tone.Teal)
            .Counting(() => (EndTime - WallClock.Now).TotalSeconds, () => goBtnBlack!.Node.Active = false).Hidden();

    public static SSEventController? Instance => World.Find<SSEventController>();

    public static DateTime StartTime => Season.Current.GiftStartTime;

    public static DateTime EndTime => Season.Current.GiftEndTime;

    public static bool CanDisplayEvent =>
        DataController.instance.XmasGiftData is { IsEndEvent: false } && WallClock.Now > StartTime && WallClock.Now < EndTime;

    public MenuButton goBtnBlack { get; }

    public void OnShowBlackPanel(int index) => new SSEventPanelController(index, blackGiftData).Open(Node);

    protected override void Start()
    {
        if (DataController.instance.XmasGiftData is not { IsEndEvent: false } record)
            return;

        if (WallClock.Now > EndTime)
        {
            // The mark outlasts the clock: setting the date back does not reopen the festival.
            record.IsEndEvent = true;
            DataController.instance.XmasGiftData = record;
        }
        else if (CanDisplayEvent)
        {
            (goBtnBlack.Node.Active, blackGiftData) = (true, ListGiftData.Load());
            // Rows index the record's lists by offer position, so it is synced to the offer count
            // here, ahead of a click on the button.
            record.Sync(blackGiftData.Count, ResetKey);
            DataController.instance.XmasGiftData = record;
        }
    }

    private void OnClickButton() => OnShowBlackPanel(SSEventPanelController.GiftTab);
}
