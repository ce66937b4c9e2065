using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>
/// The whole of the store: a button, named "take", that shows a product's price, grants it and books the purchase.
/// No money changes hands.
/// </summary>
public sealed class TakeButton : KitButton
{
    private const float DoubleClickSeconds = 0.6f;

    private readonly Pack product;
    private readonly Action grant;
    private float deafUntil;

    public TakeButton(Pack product, Action grant)
        : base("take", "button", Tone.Green, null, IAPPackHelper.PriceText(product), null)
    {
        (this.product, this.grant) = (product, grant);
        Interactable = product.price > 0;
        Clicked += Take;
    }

    /// <summary>Whether the grant removes ads, which the button then announces on the bus.</summary>
    public bool RemovesAds { get; init; } = true;

    private void Take()
    {
        if (Time.RealNow < deafUntil)
            return;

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
