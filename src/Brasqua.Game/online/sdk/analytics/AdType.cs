/*
 * Numbers the ad formats from 1, the int AdsLog sends as adType.
 */
namespace Brasqua.Game.Online;

/// <summary>Sent by number.</summary>
public enum AdType
{
    interstitial = 1,
    videoReward,
    banner,
    interstitialReward,
    native,
    appOpenAd,
    collapsibleBanner,
    MREC,
    offerWall,
}
