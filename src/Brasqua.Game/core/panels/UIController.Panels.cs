/*
 * Gives the controller's per-kind panel slots names, so that callers need not index by UIType.
 * Each property stores nothing itself: it reads and writes through the indexer, which keeps the
 * last view in the panels dictionary and adds an entry to the stack that GoBack walks. Panels that
 * open with a Kind reach the same slots through Register, so a property also returns views that
 * were never assigned through it.
 */
namespace Brasqua.Game.Core;

// The panel of each kind that opened last; it may have closed since. Setting one pushes its kind.
public sealed partial class UIController
{
    /// <summary>
    /// Assigning null is no way to forget a panel: it empties the slot but still pushes an entry
    /// without a view. GoBack does not prune such an entry while the slot stays null, and has
    /// nothing to hide when it is on top.
    /// </summary>
    public UIView? UIFeedback { get => this[UIType.FeedBackPanel]; set => this[UIType.FeedBackPanel] = value; }
    public UIView? UISetting { get => this[UIType.SettingPanel]; set => this[UIType.SettingPanel] = value; }
    public UIView? UIRateGame { get => this[UIType.RatePanel]; set => this[UIType.RatePanel] = value; }
    /// <summary>
    /// Assigning a view that is already on the stack moves it: with the shop under the settings,
    /// setting the shop again removes its old entry and adds one on top, so the count stays at two.
    /// </summary>
    public UIView? UIShop { get => this[UIType.ShopPanel]; set => this[UIType.ShopPanel] = value; }
    public UIView? UICustomerShop { get => this[UIType.CustomerShopPanel]; set => this[UIType.CustomerShopPanel] = value; }
    public UIView? UILanguage { get => this[UIType.LanguagePanel]; set => this[UIType.LanguagePanel] = value; }
    public UIView? UISeleclLevel { get => this[UIType.SelectLevelPanel]; set => this[UIType.SelectLevelPanel] = value; }
    /// <summary>
    /// The kind is EventDetailPanel, unlike the property's name; BackRules must list that kind for
    /// the back key to close it.
    /// </summary>
    public UIView? UIEventSeleclLevel { get => this[UIType.EventDetailPanel]; set => this[UIType.EventDetailPanel] = value; }
    public UIView? UIQuest { get => this[UIType.QuestPanel]; set => this[UIType.QuestPanel] = value; }
    public UIView? UIDailyReward { get => this[UIType.DailyRewardPanel]; set => this[UIType.DailyRewardPanel] = value; }
    public UIView? UIStarterPack { get => this[UIType.StarterPackPanel]; set => this[UIType.StarterPackPanel] = value; }
    public UIView? UISalePack { get => this[UIType.SalePackPanel]; set => this[UIType.SalePackPanel] = value; }
    /// <summary>
    /// If message A opens and then B, the slot holds B but the stack has an entry for each. Once B
    /// closes, the slot still returns B, while the back key reaches A through the view in A's own
    /// entry.
    /// </summary>
    public UIView? UIItemMessage { get => this[UIType.ItemMessagePanel]; set => this[UIType.ItemMessagePanel] = value; }
    public UIView? UIIUnlockRestaurant { get => this[UIType.RestaurantUnlockPanel]; set => this[UIType.RestaurantUnlockPanel] = value; }
    public UIView? UIUnlockKey { get => this[UIType.KeyUnlockPanel]; set => this[UIType.KeyUnlockPanel] = value; }
    public UIView? UIUpgradeWithRuby { get => this[UIType.UpgradeWithRubyPanel]; set => this[UIType.UpgradeWithRubyPanel] = value; }
    public UIView? UIEnergy { get => this[UIType.EnergyPanel]; set => this[UIType.EnergyPanel] = value; }
    public UIView? UIUnlockZone { get => this[UIType.ZoneUnlockPanel]; set => this[UIType.ZoneUnlockPanel] = value; }
    public UIView? UIFreecoin { get => this[UIType.FreeCoinPanel]; set => this[UIType.FreeCoinPanel] = value; }
    public UIView? UIFreeRuby { get => this[UIType.FreeRubyPanel]; set => this[UIType.FreeRubyPanel] = value; }
    public UIView? UILogin { get => this[UIType.LoginPanel]; set => this[UIType.LoginPanel] = value; }
    public UIView? UILogOut { get => this[UIType.LogoutPanel]; set => this[UIType.LogoutPanel] = value; }
    public UIView? UILevelUp { get => this[UIType.LevelUpPanel]; set => this[UIType.LevelUpPanel] = value; }
    public UIView? UIReward { get => this[UIType.RewardPanel]; set => this[UIType.RewardPanel] = value; }
    public UIView? UIEventReward { get => this[UIType.EventRewardPanel]; set => this[UIType.EventRewardPanel] = value; }
    public UIView? UICream { get => this[UIType.IceCreamPanel]; set => this[UIType.IceCreamPanel] = value; }
    public UIView? UINoInternet { get => this[UIType.NoInternetPanel]; set => this[UIType.NoInternetPanel] = value; }
    public UIView? UINoAds { get => this[UIType.NoAds]; set => this[UIType.NoAds] = value; }
    public UIView? UIAchivement { get => this[UIType.AchivementPanel]; set => this[UIType.AchivementPanel] = value; }
    public UIView? UIWatchAdsOrBuyItem { get => this[UIType.WatchOrBuyItemPanel]; set => this[UIType.WatchOrBuyItemPanel] = value; }
    public UIView? UIBuyItem { get => this[UIType.BuyItemPanel]; set => this[UIType.BuyItemPanel] = value; }
    public UIView? UIBuyRuby { get => this[UIType.BuyRubyPanel]; set => this[UIType.BuyRubyPanel] = value; }
    /// <summary>
    /// BackRules.Level lists this kind and the losing one below, but Menu does not, so under Menu
    /// the back key leaves them open.
    /// </summary>
    public UIView? UIEventWinPanel { get => this[UIType.EventWinPanel]; set => this[UIType.EventWinPanel] = value; }
    public UIView? UIEventLosePanel { get => this[UIType.EventLosePanel]; set => this[UIType.EventLosePanel] = value; }
    public UIView? UIFreeGiftPanel { get => this[UIType.FreeGiftPanel]; set => this[UIType.FreeGiftPanel] = value; }
    public UIView? UIGiftCodePanel { get => this[UIType.GiftCodePanel]; set => this[UIType.GiftCodePanel] = value; }
    public UIView? UISubscribePanel { get => this[UIType.SubscribePanel]; set => this[UIType.SubscribePanel] = value; }
    public UIView? UIChallengePanel { get => this[UIType.ChallengePack]; set => this[UIType.ChallengePack] = value; }
    public UIView? UIXmasPassPanel { get => this[UIType.XmasPassPanel]; set => this[UIType.XmasPassPanel] = value; }
    /// <summary>
    /// Neither Menu nor Level in BackRules lists this kind, so while it is open on top, GoBack with
    /// either does nothing.
    /// </summary>
    public UIView? UIBPPoster { get => this[UIType.BPPoster]; set => this[UIType.BPPoster] = value; }
}
