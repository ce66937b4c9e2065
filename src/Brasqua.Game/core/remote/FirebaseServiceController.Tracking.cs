/*
 * Reports what the player does to the analytics and, for videos and currencies, to the game's own
 * backend as well. The public methods fix the event and currency names and hand over to private
 * helpers, which keep the parameters of each kind of event alike. Amounts are only reported here:
 * nothing changes the wallet.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

public sealed partial class FirebaseServiceController
{
    /// <summary>
    /// These names go to both the analytics and the backend, so renaming one splits that currency's
    /// figures from those already collected.
    /// </summary>
    private const string GOLD = "gold";
    private const string RUBY = "ruby";
    private const string INVITE_COIN = "invite_coin";

    private static IBackendReports Backend => Services.Get<IBackendReports>();

    public void FASetUserProperty(string name, string value) => Services.Get<IAnalytics>().SetUserProperty(name, value);

    public void TrackingAdsShow(string source)
    {
        // The invariant lower case gives one spelling whatever the device's language, as Turkish
        // rules would turn "I" into a dotless letter. The backend gets the source as passed.
        Analytics.Log("ads_show", ("source", source.ToLowerInvariant()));
        Backend.AdsShown(source);
    }

    public void TrackingAdsViewed(string source)
    {
        Analytics.Log("ads_viewed", ("source", source.ToLowerInvariant()));
        Backend.AdsViewed(source);
    }

    public void TrackingEarnGold(string earnSource, int value) => TrackEarn(GOLD, earnSource, value);

    public void TrackingEarnRuby(string earnSource, int value) => TrackEarn(RUBY, earnSource, value);

    public void TrackingEarnInviteCoin(string earnSource, int value) => TrackEarn(INVITE_COIN, earnSource, value);

    public void TrackingSpendGold(string spentOn, int value) => TrackSpend(GOLD, spentOn, value);

    public void TrackingSpendRuby(string spentOn, int value) => TrackSpend(RUBY, spentOn, value);

    public void TrackingSpendInviteCoin(string spentOn, int value) => TrackSpend(INVITE_COIN, spentOn, value);

    public void TrackingEvent(int eventID, string status) => TrackAction(MiniEventName(eventID), status);

    public void TrackingEventWinLevels(int eventID, int value) =>
        Analytics.Log(MiniEventName(eventID), ("win.levels", value));

    public void TrackingLBEvent(string status) => TrackAction("event_world_championship", status);

    public void TrackingMCEvent(string status) => TrackAction("event_master_chef", status);

    public void TrackingTHEvent(string status) => TrackAction("event_treasure_hunt", status);

    public void TrackingWCEvent(string status) => TrackAction("event_world_cuisine", status);

    public void TrackingSSEvent(string status) => TrackAction("ssevent_noel", status);

    public void TrackingBooster(string boosterName, string levelName) =>
        Analytics.Log("booster_used", ("source", boosterName), ("level_name", levelName));

    /// <summary>
    /// TrackingEarnGold("daily", 50) logs "earn_virtual_currency" with "gold", 50 and the item name
    /// "daily", then gives the backend the same three values.
    /// </summary>
    private static void TrackEarn(string currency, string source, int value)
    {
        TrackFlow("earn_virtual_currency", currency, source, value);
        Backend.CurrencyEarned(currency, source, value);
    }

    private static void TrackSpend(string currency, string spentOn, int value)
    {
        TrackFlow("spend_virtual_currency", currency, spentOn, value);
        Backend.CurrencySpent(currency, spentOn, value);
    }

    /// <summary>
    /// The item name holds where an earning came from or what a spending went on; only the event
    /// name tells which.
    /// </summary>
    private static void TrackFlow(string name, string currency, string item, int value) =>
        Analytics.Log(name, ("virtual_currency_name", currency), ("value", value), ("item_name", item));

    private static void TrackAction(string name, string status) => Analytics.Log(name, ("action", status));

    /// <summary>
    /// Any ID but Italy's falls to "event_bbq", so a further mini event would be counted there
    /// until it has a case of its own.
    /// </summary>
    private static string MiniEventName(int eventID) => eventID == RestaurantIds.Italy ? "event_italy" : "event_bbq";
}
