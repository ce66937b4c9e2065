using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Shop;

/// <summary>The shop of the menu and of every level: boosters for rubies on one tab, the store's offers on the other.</summary>
public sealed partial class ShopController : UIView
{
    public const int BoosterTab = 2;
    public const int RubyTab = 3;

    private const float ClosingTime = 0.15f;

    /// <summary>Runs once, after the next closing; in a level only if the rubies are what they were at its start.</summary>
    public Action? onShopClose;

    private Node? rubyPanel;
    private int tmpRuby;
    private int shownRuby = -1;

    /// <summary>The active scene's shop. A scene that was built without one gets it when it is first asked for.</summary>
    public static ShopController instance =>
        World.Find<ShopController>() ?? World.Spawn(new ShopController().Node).Get<ShopController>();

    protected override UIType Kind => UIType.ShopPanel;

    public void OpenShopPanel(int panelIndex) => Init(panelIndex);

    /// <summary>Shows a tab, opening the shop if need be.</summary>
    public void Init(int panelIndex)
    {
        if (!IsOpen)
            Open();
        UpdateRubyText();
        tabs.Show(panelIndex - BoosterTab);
        itemPanel.Active = panelIndex == BoosterTab;
        if (panelIndex == RubyTab)
            rubyPanel ??= rubyPanelTransform.Add(new RubyPanelController(this).Node);
        rubyPanel?.Active = panelIndex == RubyTab;
    }

    public void OnClickItemPanel() => Init(BoosterTab);

    public void OnClickRubyPanel() => Init(RubyTab);

    public void OnClickMore()
    {
        rubyPanel?.Hidden().Destroy();
        rubyPanel = rubyPanelTransform.Add(new RubyPanelFullController(this).Node);
    }

    public bool IsInBoosterPanel() => itemPanel.Active;

    public void UpdateRubyText()
    {
        if (shownRuby != DataController.instance.Ruby)
            purse.Label.Text = $"{shownRuby = DataController.instance.Ruby}";
    }

    public override void OnHide() => OnClickClose();

    public void OnClickClose()
    {
        if (!IsOpen)
            return;

        OnForceClose();
        if (UIController.instance is { CanBack: true, StackLenght: 0 })
            MainMenuController.instance?.ShowPopupCloseShop(Prefs.GetInt(MenuOffers.CloseShopKey), 0);
    }

    /// <summary>Closes on the way to another screen, so no offer follows.</summary>
    public void OnForceClose() => Hide(ClearTabs + (Action)CallBack, ClosingTime);

    public void QuickClose() => Hide(ClearTabs, ClosingTime);

    public void OpenSSPack()
    {
        World.Find<ISeasonPassEntry>()?.OnClickOpenXmasPass();
        QuickClose();
    }

    protected override void Start()
    {
        tmpRuby = DataController.instance.Ruby;
        var ads = AdsController.Instance;
        if (shopButton != null && ads.IsRewardVideoAdsReady && ads.CanShowAds(AdPlacements.ShopRuby) && Device.IsOnline)
            Run(AnnounceVideo(shopButton));
    }

    protected override void Update()
    {
        if (IsOpen)
            UpdateRubyText();
    }

    private static Routine AnnounceVideo(MenuButton button)
    {
        while (true)
        {
            button.Alert = VideoCountdown.Tick() <= 0 && AdsController.Instance.GetRemainQuota(AdPlacements.ShopRuby) > 0;
            yield return Wait.RealSeconds(1);
        }
    }

    private void ClearTabs()
    {
        itemPanel.Active = false;
        rubyPanel?.Hidden().Destroy();
        rubyPanel = null;
    }

    private void CallBack()
    {
        (var callBack, onShopClose) = (onShopClose, null);
        if (MainMenuController.instance != null || DataController.instance.Ruby == tmpRuby)
            callBack?.Invoke();
    }
}
