/*
 * Keeps one creative for each slot and hands it out only while its file is there. UpdateAdsData
 * and ResetAds write through Put, which goes by the exact type, while the getters for full-screen
 * ads go by the window's present shape. AdInhouseController saves the whole object as JSON and
 * replaces it with the parsed copy.
 */
namespace Brasqua.Game.Online;

/// <summary>The creative in each slot. Asked for a full-screen one, it answers for the window's orientation.</summary>
public sealed class OrvexAdsStore
{
    public OrvexAdsData? icon;
    public OrvexAdsData? banner;
    public OrvexAdsData? square;
    public OrvexAdsData? adFullPortrait;
    public OrvexAdsData? adFullLandscape;
    public OrvexAdsData? videoPortrait;
    public OrvexAdsData? videoLandscape;

    public static OrvexAdsType InterstitialSlot => IsLandScape() ? OrvexAdsType.AdFullLandscape : OrvexAdsType.AdFullPortrait;

    public static OrvexAdsType VideoSlot => IsLandScape() ? OrvexAdsType.VideoAdLandscape : OrvexAdsType.VideoAdPortrait;

    /// <summary>
    /// A square window, with an aspect of exactly 1, counts as landscape.
    /// </summary>
    public static bool IsLandScape() => World.Current.View.Aspect >= 1;

    /// <summary>
    /// Either type of a full-screen pair gives the same answer: in a window of aspect 1.78,
    /// AdFullPortrait returns adFullLandscape.
    /// </summary>
    public OrvexAdsData? GetAdsData(OrvexAdsType type) => type switch
    {
        OrvexAdsType.Icon => GetIconAd(),
        OrvexAdsType.Banner => GetBannerAd(),
        OrvexAdsType.Square => GetSquareAd(),
        OrvexAdsType.AdFullPortrait or OrvexAdsType.AdFullLandscape => GetInterstitialAd(),
        OrvexAdsType.VideoAdPortrait or OrvexAdsType.VideoAdLandscape => GetVideoAd(),
        _ => null,
    };

    public OrvexAdsData? GetIconAd() => IfAvailable(icon);

    public OrvexAdsData? GetBannerAd() => IfAvailable(banner);

    public OrvexAdsData? GetSquareAd() => IfAvailable(square);

    public OrvexAdsData? GetInterstitialAd() => IfAvailable(IsLandScape() ? adFullLandscape : adFullPortrait);

    public OrvexAdsData? GetVideoAd() => IfAvailable(IsLandScape() ? videoLandscape : videoPortrait);

    public void ResetAds(OrvexAdsType type) => Put(type, null);

    /// <summary>
    /// The service's number is cast without a check. Type 4 lands in adFullPortrait, while 0 or 8
    /// matches no case in Put and is dropped.
    /// </summary>
    public void UpdateAdsData(Campaign campaign, AdsItem item) => Put((OrvexAdsType)item.type, new()
    {
        id = campaign.id,
        type = (OrvexAdsType)item.type,
        fileName = item.name,
        urlRedirect = item.installLink,
        filePath = OrvexAdsData.PathOf(item.name),
    });

    /// <summary>
    /// Checked on each read, because the folder may have been emptied since the slot was filled.
    /// </summary>
    private static OrvexAdsData? IfAvailable(OrvexAdsData? data) => data is { IsAvailable: true } ? data : null;

    private void Put(OrvexAdsType type, OrvexAdsData? data)
    {
        switch (type)
        {
            case OrvexAdsType.Icon: icon = data; break;
            case OrvexAdsType.Banner: banner = data; break;
            case OrvexAdsType.Square: square = data; break;
            case OrvexAdsType.AdFullPortrait: adFullPortrait = data; break;
            case OrvexAdsType.AdFullLandscape: adFullLandscape = data; break;
            case OrvexAdsType.VideoAdPortrait: videoPortrait = data; break;
            case OrvexAdsType.VideoAdLandscape: videoLandscape = data; break;
        }
    }
}
