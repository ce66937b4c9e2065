using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>Paying for items during a level, and what a player who is short of rubies is offered.</summary>
public static class InLevelOffers
{
    /// <summary>The menu's first rotation of offers is to be shown on the next visit.</summary>
    public const string StartGameKey = "open_game_popup";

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

    /// <summary>Opens the shop's offers for a player short of rubies.</summary>
    public static void Start(Action? onStep = null) => Services.Get<ILevelShop>().OfferRubies(onStep);
}
