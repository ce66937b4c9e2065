using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>
/// The whole of the store: a button, named "take", that shows a product's price, asks as a store would, and on the
/// player's yes grants the product and books the purchase. No money changes hands.
/// </summary>
public sealed class TakeButton : KitButton
{
    private const float DoubleClickSeconds = 0.6f;

    private readonly Pack product;
    private readonly Func<string> name;
    private readonly Action grant;
    private ConfirmSheet? asking;
    private float deafUntil;

    /// <param name="product">Its row of the table, with the price.</param>
    /// <param name="name">What the player is asked to buy, in their language.</param>
    /// <param name="grant">Gives what the product holds.</param>
    public TakeButton(Pack product, Func<string> name, Action grant)
        : base("take", "button", Tone.Green, null, IAPPackHelper.PriceText(product), null)
    {
        (this.product, this.name, this.grant, ShowsPrice) = (product, name, grant, true);
        Interactable = product.price > 0;
        Clicked += Ask;
    }

    /// <param name="look">The offer as the shop shows it: its title names the product and its picture shows it.</param>
    public TakeButton(Pack product, OfferLook look, Action grant)
        : this(product, Kit.Text(look.Title), grant) => Picture = look.Picture;

    /// <summary>Whether the grant removes ads, which the button then announces on the bus.</summary>
    public bool RemovesAds { get; init; } = true;

    /// <summary>What the question shows of the product; without one it asks in words alone.</summary>
    public string? Picture { get; init; }

    /// <summary>An offer that ends, or a panel that goes, takes its question with it.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (asking.IsAlive() && asking.IsOpen)
            asking.OnHide();
    }

    private void Ask()
    {
        if (Time.RealNow < deafUntil || asking.IsAlive() && asking.IsOpen)
            return;

        var price = IAPPackHelper.PriceText(product);
        asking = ConfirmSheet.Ask(name, () => Texts.Format("purchase_question", name(), price()), Kit.Text("purchase_buy"), Take, Picture);
    }

    private void Take()
    {
        // All of them: a tile that leaves lets its neighbour slide under the pointer.
        foreach (var button in World.FindAll<TakeButton>())
            button.deafUntil = Time.RealNow + DoubleClickSeconds;

        grant();
        PurchaseHistory.Record(product.price);
        Sfx.Play("ui/purchase");
        if (RemovesAds)
            MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnRemoveAds);
    }
}
