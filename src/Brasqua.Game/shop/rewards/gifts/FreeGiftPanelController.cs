/*
 * Runs the gift panel from opening to closing. Creating it also creates the FreeGiftDay, which
 * starts a new day if one is due, and the wallet pills follow the data's change event while the
 * panel lives.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>The day's gifts, each earned by a number of videos.</summary>
public sealed partial class FreeGiftPanelController(Action? callBack) : UIView
{
    private const float CloseSeconds = 0.25f;

    private readonly FreeGiftDay day = new();
    private readonly DataController data = DataController.instance;

    protected override UIType Kind => UIType.FreeGiftPanel;

    public static void OnClickPlusBtn() => ShopController.instance.OpenShopPanel(ShopController.RubyTab);

    public override void OnHide() => OnClickClose();

    public void OnClickClose() => Close(callBack, CloseSeconds);

    protected override void OnCreate()
    {
        data.onDataChange += ShowWallet;
        ShowWallet();
    }

    /// <summary>
    /// Without this the long-lived data object would go on calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => data.onDataChange -= ShowWallet;

    private void ShowWallet() => (gold.Label.Text, ruby.Label.Text) = ($"{data.Gold}", $"{data.Ruby}");
}
