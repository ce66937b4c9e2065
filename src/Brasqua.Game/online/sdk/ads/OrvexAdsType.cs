namespace Brasqua.Game.Online;

/// <summary>The slot that a creative fills. A landscape slot follows its portrait one.</summary>
public enum OrvexAdsType
{
    Icon = 1,
    Banner,
    Square,
    AdFullPortrait,
    AdFullLandscape,
    VideoAdPortrait,
    VideoAdLandscape,
}
