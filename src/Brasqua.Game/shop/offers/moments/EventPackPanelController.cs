/*
 * Sells the mini event's pack through the base OfferPanel, which gets the product and look when
 * the panel is made. Spawn opens it, and Grant records the purchase before delivering. That one
 * preference drives both IsOnSale and IsTaken.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The pack of the running mini event, sold once in each event. It is not on the panel stack.</summary>
[StaysOnBack("An offer that takes its turn among the menu's, which go on when it closes by its cross.")]
public sealed class EventPackPanelController()
    : OfferPanel(ProductIds.MiniEvent(Variant), OfferLook.MiniEvents[APIController.instance.MiniIndex == 1 ? 1 : 0])
{
    public static bool IsOnSale => Services.Get<IEventShop>().IsInMiniEvent && !IsBought;

    /// <summary>
    /// Whole seconds up to the event's end, cut towards zero: 90.7 becomes 90. It turns negative
    /// once the end is a second or more past.
    /// </summary>
    protected override double SecondsLeft =>
        Math.Truncate(TimeBase.ToSeconds(APIController.instance.MiniEndTime) - TimeBase.LocalNow);

    protected override Func<string> Description => Kit.Text("event_sales_description", Pack.RubyValue());

    protected override bool IsTaken => IsBought;

    private static bool IsBought => Prefs.GetInt(EventDataController.IS_BUY_EVENT_PACK) != 0;

    /// <summary>
    /// A class stored for the event wins over the player's present one, which only fills in when
    /// none is stored.
    /// </summary>
    private static int Variant => ProductIds.VariantOf(
        Prefs.GetInt(EventDataController.EVENT_PACK_ID, PlayerClassifyController.instance.GetPlayerClassifyLevel()));

    public static void Spawn(Action? callBack = null, Node? parent = null) =>
        new EventPackPanelController { callBack = callBack }.Open(parent);

    protected override void Grant()
    {
        // Set before Deliver, so that whatever asks during delivery already finds the pack bought.
        Prefs.SetInt(EventDataController.IS_BUY_EVENT_PACK, 1);
        Deliver(source: null);
    }
}
