/*
 * Names the rewarded-video placements as strings, the form in which AdsSetting.adsName holds them.
 * The values are data: change one here, and table rows with the old spelling no longer match it.
 */
namespace Brasqua.Game.Core;

/// <summary>The places that offer a rewarded video. Each has a rule per spending class in player_classify_data.</summary>
public static class AdPlacements
{
    /// <summary>
    /// Also the initial adsName of an AdsSetting, so a row that gives no name carries this one.
    /// </summary>
    public const string Default = "default";
    public const string DoubleWin = "x2Win";
    public const string DoubleRuby = "x2Ruby";
    public const string DoubleDaily = "x2Daily";
    public const string ShopRuby = "shopRewardRuby";
    public const string MenuCoin = "menuRewardCoin";
    public const string MenuRuby = "menuRewardRuby";
    public const string RubyButton = "menuRubyButton";
    public const string Energy = "energyReward";
    public const string RescueItem = "rescueItem";
    public const string Delivery = "itemDeliveredTime";
    public const string FreeGift = "freeGift";
    public const string GiftBox = "giftBox";
    public const string NoInterstitial = "no_interstitial";
    public const string Quest1 = "quest_ads_1";
    public const string Quest2 = "quest_ads_2";
    public const string Quest3 = "quest_ads_3";
}
