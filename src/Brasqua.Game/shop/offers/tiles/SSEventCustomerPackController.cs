/*
 * Sells one customer for a fixed number of rubies and then shows a tick where the price was.
 * OnAttach lays the price button and the tick over one tile, and Start makes just one of the two
 * active. OnClick takes the rubies, sets the flag, saves, and runs Start again to swap them.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The tile of the season's customer, sold for rubies. She joins the others when the next level starts.</summary>
public sealed class SSEventCustomerPackController : Component
{
    private const int Price = 300;

    private readonly Node goBtnBuyed = Kit.Icon("tick", 100).Named("bought").Anchored(Anchors.Bottom, 0, 84);
    private PriceTag goBtnBuy = null!;

    private static DataController Data => DataController.instance;

    public void OnClick()
    {
        // Exactly 300 rubies are enough; with 299 the message shows and nothing is charged or
        // saved.
        if (Data.Ruby < Price)
        {
            ItemMessagePanel.Show(Texts.Get("need_ruby_tittle"));
            return;
        }

        Data.Ruby -= Price;
        Data.IsUnlockedSkin22 = true;
        Data.SaveData(true);
        FirebaseServiceController.instance.TrackingSpendRuby("buy.fairy2022", Price);
        Sfx.Play("ui/purchase");
        Start();
    }

    protected override void OnAttach()
    {
        // The cast must hold this skin, since a missing entry would fail on the next line.
        var customer = CustomerCast.All.Find(CustomerCast.SecondSeasonSkin)!;
        var look = new OfferLook($"customer_{customer.Id}", customer.Portrait, Tone.Purple);
        goBtnBuy = Kit.PriceButton(Currency.Ruby, Price, OnClick);
        Node.Named("skin tile").With(new OverlapLayout())
            .With(OfferParts.OfferTile(look, OfferParts.Words("shop_skin_hint"), goBtnBuy), goBtnBuyed);
    }

    protected override void Start()
    {
        // A level's start clears the flag as it unlocks her.
        goBtnBuyed.Active = Data.IsUnlockedSkin22 || Data.IsUnlockSpecialCustomer(CustomerCast.SecondSeasonSkin);
        goBtnBuy.Node.Active = !goBtnBuyed.Active;
    }
}
