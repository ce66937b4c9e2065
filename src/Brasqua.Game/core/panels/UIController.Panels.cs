using static Brasqua.Game.Core.UIType;

namespace Brasqua.Game.Core;

// The panel of each kind that opened last; it may have closed since. Setting one pushes its kind.
public sealed partial class UIController
{
    public UIView? UIFeedback { get => this[FeedBackPanel]; set => this[FeedBackPanel] = value; }
    public UIView? UISetting { get => this[SettingPanel]; set => this[SettingPanel] = value; }
    public UIView? UIRateGame { get => this[RatePanel]; set => this[RatePanel] = value; }
    public UIView? UIShop { get => this[ShopPanel]; set => this[ShopPanel] = value; }
    public UIView? UICustomerShop { get => this[CustomerShopPanel]; set => this[CustomerShopPanel] = value; }
    public UIView? UILanguage { get => this[LanguagePanel]; set => this[LanguagePanel] = value; }
    public UIView? UISeleclLevel { get => this[SelectLevelPanel]; set => this[SelectLevelPanel] = value; }
    public UIView? UIEventSeleclLevel { get => this[EventDetailPanel]; set => this[EventDetailPanel] = value; }
    public UIView? UIQuest { get => this[QuestPanel]; set => this[QuestPanel] = value; }
    public UIView? UIDailyReward { get => this[DailyRewardPanel]; set => this[DailyRewardPanel] = value; }
    public UIView? UIStarterPack { get => this[StarterPackPanel]; set => this[StarterPackPanel] = value; }
    public UIView? UISalePack { get => this[SalePackPanel]; set => this[SalePackPanel] = value; }
    public UIView? UIItemMessage { get => this[ItemMessagePanel]; set => this[ItemMessagePanel] = value; }
    public UIView? UIIUnlockRestaurant { get => this[RestaurantUnlockPanel]; set => this[RestaurantUnlockPanel] = value; }
    public UIView? UIUnlockKey { get => this[KeyUnlockPanel]; set => this[KeyUnlockPanel] = value; }
    public UIView? UIUpgradeWithRuby { get => this[UpgradeWithRubyPanel]; set => this[UpgradeWithRubyPanel] = value; }
    public UIView? UIEnergy { get => this[EnergyPanel]; set => this[EnergyPanel] = value; }
    public UIView? UIUnlockZone { get => this[ZoneUnlockPanel]; set => this[ZoneUnlockPanel] = value; }
    public UIView? UIFreecoin { get => this[FreeCoinPanel]; set => this[FreeCoinPanel] = value; }
    public UIView? UIFreeRuby { get => this[FreeRubyPanel]; set => this[FreeRubyPanel] = value; }
    public UIView? UILogin { get => this[LoginPanel]; set => this[LoginPanel] = value; }
    public UIView? UILogOut { get => this[LogoutPanel]; set => this[LogoutPanel] = value; }
    public UIView? UILevelUp { get => this[LevelUpPanel]; set => this[LevelUpPanel] = value; }
    public UIView? UIReward { get => this[RewardPanel]; set => this[RewardPanel] = value; }
    public UIView? UIEventReward { get => this[EventRewardPanel]; set => this[EventRewardPanel] = value; }
    public UIView? UICream { get => this[IceCreamPanel]; set => this[IceCreamPanel] = value; }
    public UIView? UINoInternet { get => this[NoInternetPanel]; set => this[NoInternetPanel] = value; }
    public UIView? UINoAds { get => this[NoAds]; set => this[NoAds] = value; }
    public UIView? UIAchivement { get => this[AchivementPanel]; set => this[AchivementPanel] = value; }
    public UIView? UIWatchAdsOrBuyItem { get => this[WatchOrBuyItemPanel]; set => this[WatchOrBuyItemPanel] = value; }
    public UIView? UIBuyItem { get => this[BuyItemPanel]; set => this[BuyItemPanel] = value; }
    public UIView? UIBuyRuby { get => this[BuyRubyPanel]; set => this[BuyRubyPanel] = value; }
    public UIView? UIEventWinPanel { get => this[EventWinPanel]; set => this[EventWinPanel] = value; }
    public UIView? UIEventLosePanel { get => this[EventLosePanel]; set => this[EventLosePanel] = value; }
    public UIView? UIFreeGiftPanel { get => this[FreeGiftPanel]; set => this[FreeGiftPanel] = value; }
    public UIView? UIGiftCodePanel { get => this[GiftCodePanel]; set => this[GiftCodePanel] = value; }
    public UIView? UISubscribePanel { get => this[SubscribePanel]; set => this[SubscribePanel] = value; }
    public UIView? UIChallengePanel { get => this[ChallengePack]; set => this[ChallengePack] = value; }
    public UIView? UIXmasPassPanel { get => this[XmasPassPanel]; set => this[XmasPassPanel] = value; }
    public UIView? UIBPPoster { get => this[BPPoster]; set => this[BPPoster] = value; }
}
