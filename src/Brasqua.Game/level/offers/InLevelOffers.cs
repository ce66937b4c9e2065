namespace Brasqua.Game.Level;

/// <summary>Paying for items during a level, and what a player who is short of rubies is offered.</summary>
public static class InLevelOffers
{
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
        // TODO(shop): these six, in this order, each as `next => available && open(callBack: next)`:
        // 1. StarterPackController.CanDisplayPack: OpenPackPanel
        // 2. PiggyStore.IsCollecting && PiggyStore.IsFull: PiggyBankPanelFullController with PiggyStore.Capacity
        // 3. ChallengePackController.CanOpenChallengePack: OnClickChallengeBtn
        // 4. ChallengePackController.CanOpenUnlockResPack: OnClickUnlockResBtn
        // 5. APIController.IsInMiniEvent and "is_buy_event_pack" is 0: the event pack panel; "open_game_popup" = 1
        // 6. always: ShopController.OnClickRubyPanel, with onShopClose
    ];
}
