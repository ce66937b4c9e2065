/*
 * Shows a still picture over the whole window, with five seconds before it can be closed.
 */
namespace Brasqua.Game.Online;

public sealed class OrvexInterstitialAds(OrvexAdsData data, Action? onClose) : FullScreenAd(data, waitTime: 5, onClose)
{
    public static void Spawn(OrvexAdsData data, Action? onClose) => new OrvexInterstitialAds(data, onClose).Open();

    protected override void Present(byte[] creative) => Screen.Picture = new(creative);
}
