/*
 * Tells UIController.GoBack whether the back key may close the panel on top of the stack. GoBack
 * drops closed entries first, then passes only the top kind to Closes and, on true, calls that
 * panel's OnHide. A listed kind therefore also needs an OnHide override, since the one in UIView
 * does nothing.
 */
namespace Brasqua.Game.Core;

/// <summary>The kinds of panel that the back key closes in a scene. With any other kind on top it does nothing.</summary>
public sealed class BackRules(params IReadOnlyCollection<UIType> kinds)
{
    /// <summary>
    /// ForceQuit is here and not in Level, while PauseGamePanel is only there:
    /// Menu.Closes(PauseGamePanel) is false.
    /// </summary>
    public static readonly BackRules Menu = new(
        UIType.ShopPanel, UIType.CustomerShopPanel, UIType.SelectLevelPanel, UIType.UpgradeWithRubyPanel,
        UIType.ZoneUnlockPanel, UIType.EnergyPanel, UIType.FreeCoinPanel, UIType.FreeRubyPanel,
        UIType.ItemMessagePanel, UIType.SettingPanel, UIType.RewardPanel, UIType.FeedBackPanel,
        UIType.DailyRewardPanel, UIType.LoginPanel, UIType.StarterPackPanel, UIType.RatePanel, UIType.LanguagePanel,
        UIType.SalePackPanel, UIType.KeyUnlockPanel, UIType.IceCreamPanel, UIType.RestaurantUnlockPanel,
        UIType.NoInternetPanel, UIType.NoAds, UIType.AchivementPanel, UIType.EventDetailPanel, UIType.QuestPanel,
        UIType.LogoutPanel, UIType.LevelUpPanel, UIType.FreeGiftPanel, UIType.GiftCodePanel, UIType.SubscribePanel,
        UIType.ChallengePack, UIType.ForceQuit);

    public static readonly BackRules Level = new(
        UIType.ShopPanel, UIType.FreeRubyPanel, UIType.ItemMessagePanel, UIType.StarterPackPanel,
        UIType.EventWinPanel, UIType.EventLosePanel, UIType.ChallengePack, UIType.XmasPassPanel,
        UIType.PauseGamePanel, UIType.WinGamePanel, UIType.LoseGamePanel, UIType.WatchOrBuyItemPanel,
        UIType.BuyItemPanel, UIType.BuyRubyPanel);

    /// <summary>
    /// An unlisted kind on top also shields listed ones beneath it, because GoBack looks no deeper.
    /// </summary>
    public bool Closes(UIType kind) => kinds.Contains(kind);
}
