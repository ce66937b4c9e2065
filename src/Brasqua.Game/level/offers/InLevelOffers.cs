using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>Paying for items during a level, and what a player who is short of rubies is offered.</summary>
public static class InLevelOffers
{
    /// <summary>The menu's first rotation of offers is to be shown on the next visit.</summary>
    public const string StartGameKey = "open_game_popup";

    /// <summary>Holds the offers that are not on the stack, so that the back key takes them away with it.</summary>
    private static Node? BuyPanel => UIController.instance[UIController.instance.GetCurrentUi()]?.Node;

    /// <summary>Buys and saves or, when the rubies don't suffice, shakes the button and starts the offers.</summary>
    public static bool TryBuyItem(int itemId, int amount, int price, Node button, Action? onOfferStep = null)
    {
        var data = DataController.instance;
        if (data.Ruby < price)
        {
            Sfx.Play("ui/error");
            button.Moving(Motion.Refuse);
            Start(onOfferStep);
            return false;
        }

        FirebaseServiceController.instance.TrackingSpendRuby("buy.item", price);
        data.Ruby -= price;
        data.AddItem(itemId, amount);
        data.SaveData(false);
        Sfx.Play("ui/purchase");
        return true;
    }

    public static void Start(Action? onStep = null) => new OfferChain(Slots(), onStep).ShowPackInGame();

    private static Func<Action, bool>[] Slots() =>
    [
        Slot(StarterPackController.CanDisplayPack, StarterPackController.OpenPackPanel),
        Slot(
            () => PiggyStore.IsCollecting && PiggyStore.IsFull && PiggyStore.FullSecondsLeft >= 0,
            next => PiggyBankPanelFullController.Spawn(PiggyStore.Capacity, next, BuyPanel)),
        Slot(ChallengePackController.CanOpenChallengePack, ChallengePackController.OnClickChallengeBtn),
        Slot(ChallengePackController.CanOpenUnlockResPack, ChallengePackController.OnClickUnlockResBtn),
        Slot(() => EventPackPanelController.IsOnSale, next =>
        {
            Prefs.SetInt(StartGameKey, 1);
            EventPackPanelController.Spawn(next, BuyPanel);
        }),
        Slot(() => true, next =>
        {
            ShopController.instance.OnClickRubyPanel();
            ShopController.instance.onShopClose = next;
        }),
    ];

    private static Func<Action, bool> Slot(Func<bool> isAvailable, Action<Action> open) => next =>
    {
        if (!isAvailable())
            return false;

        open(next);
        return true;
    };
}
