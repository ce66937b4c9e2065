/*
 * Builds the shelf tile of a customer not yet owned, with one of two footers. An ordinary offer
 * gets a price button, whose click takes the coins and has the shop hand the customer over, or
 * opens the coin packs when they fall short. A season pass offer gets a button that leaves for the
 * pass, with a countdown to the season's end.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

/// <summary>A customer who can be invited for coins, or who points the way to the season pass.</summary>
public sealed class CustomerPackController(CustomerOffer offer, CustomerShopController shop) : CustomerTile(offer.Id, shop)
{
    private KitButton button = null!;
    private Node? timeObj;

    public int Cost => offer.Cost;

    internal Node Button => button;

    public void OnClick()
    {
        if (Data.InviteCoin < Cost)
        {
            customerShop.OnShowPack();
            return;
        }

        // Taken before Welcome, whose SaveData call then covers both the payment and the unlock.
        Data.InviteCoin -= Cost;
        customerShop.Welcome(ID);
        FirebaseServiceController.instance.TrackingSpendInviteCoin($"buy.customer.{ID}", Cost);
    }

    public void OnClickGo()
    {
        customerShop.OnClickClose();
        World.Find<ISeasonPassEntry>()?.OnClickXmasBtn();
    }

    /// <summary>
    /// Changes only the look: OnClick would still charge Cost, and the free handover goes through
    /// the shop's OnTutorial1.
    /// </summary>
    public void OnTutorial() => (button.Icon.Node.Active, button.Caption.Text) = (false, Texts.Get("common_free"));

    protected override Node Footer()
    {
        if (!offer.IsSeasonPassChar)
        {
            button = TextButton("invite", Plain($"{Cost}"), OnClick, icon: CustomerShopController.CoinIcon);
            return button.Sized(InnerWidth - 8, 96);
        }

        button = TextButton("go", Text("customers_go"), OnClickGo, Tone.Blue).Sized(InnerWidth - 8, 96);
        timeObj = Countdown(() => (Season.Current.EndTime - WallClock.Now).TotalSeconds).Node.Anchored(Anchors.Top, 0, 190);
        return Stack(Label(Theme.Small, Text("customers_season_only")).Sized(InnerWidth - 40, 70), button, timeObj);
    }

    protected override void OnEnable()
    {
        // Only the season pass footer sets timeObj, so a priced button is left alone here.
        if (timeObj != null)
            timeObj.Active = button.Node.Active = Services.Get<ISeasonWindow>().IsOpen;
    }
}
