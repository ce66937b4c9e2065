/*
 * Defines each offer as a due check paired with an opener, and lines them up into rotations for
 * three moments. OfferRotation walks the slots, asks IsDue and opens the first offer whose gap has
 * passed. Coming home and closing the shop use different line-ups for spenders and others, with
 * gaps in seconds matched to the offers by position. The properties build a new offer at each
 * read, so what must outlast a rotation lives in the preferences and in SceneController's time
 * stamps.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Level;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

/// <summary>The menu's offers and the three rotations that they take turns in.</summary>
public static class MenuOffers
{
    public const string StartGameKey = InLevelOffers.StartGameKey;
    public const string BackHomeKey = "back_home_popup";
    public const string CloseShopKey = "close_shop_popup";

    private const int FirstSpenderClass = 3;

    // Each is new(is it due, then => open it and call then when it closes).
    private static MenuOffer SeasonPack =>
        new(SSEventDataController.instance.IsInSSEvent, then => XmasPassController.Instance?.OnClickPackBtn(then));
    private static MenuOffer StarterPack => new(StarterPackController.CanDisplayPack, StarterPackController.OpenPackPanel);
    /// <summary>
    /// Without a piggy bank controller the pattern doesn't match, and the offer is simply not due.
    /// </summary>
    private static MenuOffer FullPiggyBank => new(
        () => PiggyBankController.instance is { CanShowPiggyFull: true }, then => PiggyBankController.instance?.OnClickPiggyBtn(then));
    private static MenuOffer ChallengePack =>
        new(ChallengePackController.CanOpenChallengePack, ChallengePackController.OnClickChallengeBtn);
    private static MenuOffer UnlockResPack =>
        new(ChallengePackController.CanOpenUnlockResPack, ChallengePackController.OnClickUnlockResBtn);
    private static MenuOffer MiniEventPack => new(() => EventPackPanelController.IsOnSale, then => EventPackPanelController.Spawn(then));
    /// <summary>
    /// The amount is drawn on opening, so asking whether the offer is due uses up no draw.
    /// </summary>
    private static MenuOffer FreeGold => new(
        () => FreeCoinPanelController.IsAvailable,
        then => new FreeCoinPanelController { callBack = then }.Init(DrawFreeGold()));
    /// <summary>
    /// Due at any time, so only its gap holds it back.
    /// </summary>
    private static MenuOffer FreeGift => new(() => true, FreeGiftController.OnClickFreeGiftBtn);
    private static MenuOffer FreeRubies => new(
        () => FreeRubyPanelController.IsAvailable,
        then => new FreeRubyPanelController { callBack = then }.Init());

    private static bool IsSpender => PlayerClassifyController.instance.GetPlayerClassifyLevel() >= FirstSpenderClass;

    /// <summary>On the first visit of a run.</summary>
    public static OfferRotation StartGame() => new(StartGameKey, null,
        (SeasonPack, 0), (StarterPack, 0), (FullPiggyBank, 0), (ChallengePack, 0), (UnlockResPack, 0), (MiniEventPack, 0));

    /// <summary>On coming back from a restaurant.</summary>
    public static OfferRotation BackHome(bool online) => new(BackHomeKey, SceneController.instance.BackHomeTimeStamps,
        IsSpender
            ? ForSpenders(360, 300, 360, 360, 360)
            : ForOthers(online, 240, 240, 300, 300, 300));

    /// <summary>
    /// For others the gaps are season pack 10, starter pack 60, free gold 10, free gift 10 and free
    /// rubies 0, which means no wait. The time stamps belong to slot positions, not to offers: slot
    /// 1 is the piggy bank for spenders and the starter pack for others.
    /// </summary>
    public static OfferRotation CloseShop(bool online) => new(CloseShopKey, SceneController.instance.CloseShopTimeStamps,
        IsSpender
            ? ForSpenders(60, 60, 60, 60, 60)
            : ForOthers(online, 10, 60, 10, 10, 0));

    /// <summary>From 100 to 499, the higher hundreds ever more rarely.</summary>
    public static int DrawFreeGold()
    {
        // The hundreds come up with chances of 70, 20, 8 and 2 percent. A draw of 93 gives 300,
        // and the next line then picks from 300 to 399.
        var least = Rng.Range(0f, 100f) switch { < 70 => 100, < 90 => 200, < 98 => 300, _ => 400 };
        return Rng.Range(least, least + 100);
    }

    /// <summary>
    /// Zip stops at the shorter list, so a missing gap would silently drop the last offer.
    /// </summary>
    private static (MenuOffer?, float)[] ForSpenders(params float[] gaps) =>
        [.. new[] { SeasonPack, FullPiggyBank, ChallengePack, UnlockResPack, MiniEventPack }.Zip(gaps)];

    private static (MenuOffer?, float)[] ForOthers(bool online, params float[] gaps)
    {
        // Offline the three slots stay, but empty. That keeps gaps, time stamps and the saved next
        // slot in line with the same positions, and OfferRotation passes over them.
        MenuOffer?[] withVideos = online ? [FreeGold, FreeGift, FreeRubies] : [null, null, null];
        return [.. new[] { SeasonPack, StarterPack }.Concat(withVideos).Zip(gaps)];
    }
}
