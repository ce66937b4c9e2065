using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>One ruby pack of <see cref="GamePlayBuyRuby"/>.</summary>
public sealed class BuyRubyBtnController(Pack pack, UIView rootPanel) : Component
{
    /// <summary>The pack has been paid for.</summary>
    public void OnClick()
    {
        DataController.instance.Ruby += pack.rubyAmount;
        DataController.instance.SaveData(false);
        FirebaseServiceController.instance.TrackingEarnRuby(OfferGrant.StoreSource, pack.rubyAmount);
        rootPanel.Close();
    }
}
