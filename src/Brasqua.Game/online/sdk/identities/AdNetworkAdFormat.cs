namespace Brasqua.Game.Online;

public enum AdNetworkAdFormat
{
    AppOpen = 1,
    Banner,
    Interstitial,
    Native,
    Rewarded,
    RewardedIntersitial,
}
