namespace Brasqua.Game.Level;

/// <summary>One ruby pack of <see cref="GamePlayBuyRuby"/>.</summary>
public sealed class BuyRubyBtnController(int rubyAmount, UIView rootPanel) : Component
{
    public void Purchase()
    {
        // TODO(shop): buy the product of rubyAmount rubies from the store, then OnClick
    }

    /// <summary>The pack has been paid for.</summary>
    public void OnClick()
    {
        DataController.instance.Ruby += rubyAmount;
        DataController.instance.SaveData(false);
        FirebaseServiceController.instance.TrackingEarnRuby("buy.iap", rubyAmount);
        Sfx.Play("ui/purchase");
        rootPanel.Close();
    }
}
