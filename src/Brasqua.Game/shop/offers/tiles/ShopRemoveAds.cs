using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The tile that only removes ads. It shows while there are any.</summary>
public sealed class ShopRemoveAds : Component
{
    private const float LeaveSeconds = 0.1f;

    private readonly Pack pack = IAPPackHelper.GetPack(ProductIds.RemoveAds);
    private bool isLeaving;

    public void OnBtnBuyClick() => OfferGrant.Give(pack, source: null);

    protected override void OnAttach() => Node.Named("remove ads").With(new OverlapLayout()).With(
        OfferParts.OfferTile(OfferLook.NoAds, OfferParts.Words("shop_no_ads_hint"), new TakeButton(pack, OfferLook.NoAds, OnBtnBuyClick)));

    protected override void OnEnable() => Node.Active = DataController.instance.RemoveAds != 1;

    // Its neighbours remove ads too, and then it has nothing left to sell.
    protected override void Update()
    {
        if (isLeaving || DataController.instance.RemoveAds != 1)
            return;

        isLeaving = true;
        AfterReal(LeaveSeconds, OnEnable);
    }
}
