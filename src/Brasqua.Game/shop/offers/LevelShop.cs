/*
 * Passes a level's requests on to the piggy bank, the ads and the offer pop-ups, and keeps no
 * state of its own. The ruby offers take the longest path: Slots lists them by priority, Slot
 * joins each one's check to its opener, and OfferChain tries them in turn. Each pop-up gets the
 * chain's next step as its closing callback.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Game.Shop;

/// <summary>The shop as a level asks for it.</summary>
public sealed class LevelShop : ILevelShop
{
    public int PiggyBankValue => PiggyStore.Value;

    public int PiggyBankCapacity => PiggyStore.Capacity;

    public bool IsPiggyBankFull => PiggyStore.IsFull;

    public IEnumerable<Node> Panels() => [new ShopController().Node, new StarterPackController().Node];

    public IVideoOffer Video(Action onEarned, Func<string>? text = null, float width = 320) => new VideoOffer(onEarned, text, width);

    public void TakeBreak(int chapter, int level, AdBreak occasion, Action? then = null) =>
        AdsController.Instance.TakeBreak(chapter, level, occasion, then);

    public void PutOffInterstitials() => AdsController.Instance.ResetTimeStamp();

    /// <summary>
    /// A new chain each time, so the limit of two pop-ups starts afresh. The step callback also
    /// runs after the last pop-up closes, when nothing more opens.
    /// </summary>
    public void OfferRubies(Action? onStep) => new OfferChain(Slots(), onStep).ShowPackInGame();

    public int? FillPiggyBank() => PiggyStore.IsCollecting ? PiggyStore.Fill() : null;

    public void OfferPiggyBank(Node over) => PiggyBankPanelFullController.Spawn(PiggyStore.Capacity, parent: over);

    public int BreakPiggyBank()
    {
        // Read once, so that the amount given to Break and the amount returned are the same.
        var rubies = PiggyStore.Capacity;
        PiggyStore.Break(rubies);
        return rubies;
    }

    public Routine ShowPiggyBankBroken(Node over, int rubies)
    {
        var show = new PiggyRewardPanel();
        show.Open(over);
        yield return Wait.Seconds(PiggyRewardPanel.BreakSeconds);
        show.ShowAmount(rubies);
        yield return Wait.Seconds(1);
        show.Close();
    }

    /// <summary>Holds the offers that are not on the stack, so that the back key takes them away with it.</summary>
    private static Node? BuyPanel => UIController.instance[UIController.instance.GetCurrentUi()]?.Node;

    /// <summary>
    /// The order is the priority, as the chain stops after two. With the starter pack and a full
    /// piggy bank both available, the ruby shop isn't reached; with only the event pack on sale,
    /// the shop comes second. The shop is available in any case, so it must stay last or it would
    /// take a place from those after it.
    /// </summary>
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
            Prefs.SetInt(InLevelOffers.StartGameKey, 1);
            EventPackPanelController.Spawn(next, BuyPanel);
        }),
        Slot(() => true, next =>
        {
            ShopController.instance.OnClickRubyPanel();
            // The shop takes and clears this when it closes. In a level it runs only if the ruby
            // count is what it was at the shop's start, so buying rubies there ends the chain.
            ShopController.instance.onShopClose = next;
        }),
    ];

    /// <summary>
    /// The check runs when the chain reaches the slot, not when the list is made. False sends the
    /// chain to the next slot at once; true counts as a pop-up and leaves the chain waiting for its
    /// callback.
    /// </summary>
    private static Func<Action, bool> Slot(Func<bool> isAvailable, Action<Action> open) => next =>
    {
        if (!isAvailable())
            return false;

        open(next);
        return true;
    };
}
