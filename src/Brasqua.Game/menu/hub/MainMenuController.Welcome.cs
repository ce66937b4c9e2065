/*
 * Decides what opens when CollectLevelRewards finds no win to celebrate. Welcome announces an owed
 * level first and then hands over to Greet, which takes one branch: an account change, an unlock
 * offer, the first visit's greetings or the way back to a restaurant. The first visit leads
 * through the start offer into EventChain, where each step receives the call that runs the next.
 * ReturnToRestaurant also serves _DisplayMenuPanel after a win.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

// What greets a player who comes to the menu without a win.
public sealed partial class MainMenuController
{
    public const string UnlockZoneKey = "unlock_zone_index";

    private const float UnlockPackDelay = 2;
    private const float EventsPopupDelay = 0.2f;

    /// <summary>What follows the first visit's offer, in order. Each step opens its panel, or calls on at once.</summary>
    private Action<Action>[] EventChain =>
    [
        GreetWithSeason,
        DeliverDailyLetter,
        next =>
        {
            if (Drawer.IsDailyRewardDue)
                Drawer.OnClickDailyRewardBtn(next);
            else
                next();
        },
        _ => _ShowEventPopup(),
    ];

    public void ShowPopupStartGame(int index, int callAmount)
    {
        if (!MenuOffers.StartGame().Show(index, callAmount, ShowEventPopup))
            ShowEventPopup();
    }

    /// <summary>True when an offer opened; its closing opens the restaurant on the tab <paramref name="detailIndex"/>.</summary>
    public bool ShowPopupBackHome(int index, int callAmount, int detailIndex) =>
        HasWon(1, 7) && MenuOffers.BackHome(!noInternet).Show(index, callAmount, () => OpenDetailPanel(detailIndex));

    public void ShowPopupCloseShop(int index, int numberCall) =>
        MenuOffers.CloseShop(!noInternet).Show(index, numberCall, null);

    public void ShowEventPopup() => ContinueEventChain(0);

    public void _ShowEventPopup() => After(EventsPopupDelay, () =>
    {
        // Read after the delay and cleared whether or not the pop-up was due, so a second call
        // opens nothing until the flag is set again.
        if (SceneController.instance.IsEventsPopupDue)
            EventHub.ShowEventsPopup(null);
        SceneController.instance.IsEventsPopupDue = false;
    });

    /// <summary>
    /// Step 0 is the season and step 3 the events pop-up. The last step must ignore the call it
    /// receives, which would index past the end of the chain.
    /// </summary>
    private void ContinueEventChain(int step) => EventChain[step](() => ContinueEventChain(step + 1));

    private Routine Welcome()
    {
        // A level that a win reached, when the game ended before its menu: announced first, and the welcome after it.
        if (AnnounceLevelUp(then: () => Run(Greet())))
            yield break;

        // Reached only when no level was owed. Otherwise the level-up panel holds the call to
        // Greet, and this routine ends without waiting for it.
        yield return Wait.For(Greet());
    }

    private Routine Greet()
    {
        // The first match wins and the rest wait: an unlock flag that is set during an account
        // change stays set for a later visit.
        if (Prefs.GetInt(ACCOUNT_STATUS_CHANGED) > 0)
        {
            AnnounceAccountChange();
        }
        else if (Prefs.GetInt(UnlockZoneKey) == 1)
        {
            // Cleared before the two-second delay, so leaving the menu meanwhile does not bring
            // the offer up again.
            Prefs.SetInt(UnlockZoneKey, 0);
            yield return Wait.For(OfferUnlockPack());
        }
        else if (Data.currentChapter < RestaurantIds.First)
        {
            OfferLoginReward();
            GreetFirstVisit();
        }
        else if (!RestaurantIds.IsEvent(Levels.currentLevel.chapter))
        {
            var machineIsNext = Data.CurrentRestaurant.IsMachineId(Data.GetRecommendUpgradeId());
            ReturnToRestaurant(machineIsNext ? DetailPanelController.MachinesTab : DetailPanelController.IngredientsTab);
        }
    }

    private static void DeliverDailyLetter(Action next)
    {
        if (SceneController.instance.IsDailyGiftLetter)
        {
            SceneController.instance.IsDailyGiftLetter = false;
            new DailyLetterPanel().Init(next);
        }
        else
        {
            next();
        }
    }

    private void AnnounceAccountChange()
    {
        Prefs.Delete(ACCOUNT_STATUS_CHANGED);
        // Without a stored login type the player counts as a guest. This must be set before the
        // avatar is updated, the panel opens and the save is decided, as they follow from it.
        Data.UseFBAvatar = Prefs.GetInt(DatabaseController.LOGIN_TYPE, (int)LoginType.Guest) != (int)LoginType.Guest;
        Profile.UpdateAvatar();
        new LogOutController(isSignedIn: Data.UseFBAvatar).Open();
        if (Data.UseFBAvatar)
            Data.SaveData(true);
    }

    private static Routine OfferUnlockPack()
    {
        yield return Wait.Seconds(UnlockPackDelay);
        ChallengePackController.InitUnlockResPack();
    }

    private void GreetFirstVisit()
    {
        // A panel on the stack stops the greetings before IsMenuLoaded is set, so a later visit
        // can still give them.
        if (SceneController.instance.IsMenuLoaded || UIController.instance.StackLenght > 0)
            return;

        SceneController.instance.IsMenuLoaded = true;
        EventHub.CanShowEndLeaderboard(() => ShowPopupStartGame(Prefs.GetInt(MenuOffers.StartGameKey), 0));
    }

    private void ReturnToRestaurant(int tab)
    {
        // Nothing opens while a new level is unannounced. Otherwise an offer goes first and opens
        // the tab as it closes; without one, as before 1-7 is won, the tab opens at once.
        if (Data.Level == lastLevel && !ShowPopupBackHome(Prefs.GetInt(MenuOffers.BackHomeKey), 0, tab))
            OpenDetailPanel(tab);
    }
}
