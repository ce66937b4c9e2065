namespace Brasqua.Game.Online;

public enum SecondMediationAdFormat
{
    Banner = 1,
    Interstitial,
    MREC,
    Native,
    Rewarded,
}
