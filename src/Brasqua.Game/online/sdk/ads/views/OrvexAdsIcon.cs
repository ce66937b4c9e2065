using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Online;

/// <summary>A small ad that appears after a while. With nothing to show it switches its node off for the rest of the scene.</summary>
public sealed class OrvexAdsIcon : Component
{
    private const float Delay = 10;

    private readonly PictureView adsImage = new();
    private readonly Node iconBackground;
    private OrvexAdsData? adsData;

    public OrvexAdsIcon()
    {
        var face = Stack(Plate("button_gold").Sized(140, 146), adsImage.Sized(114, 114).At(0, 6), Tag(Text("ad_label"), Tone.Blue)
            .Scaled(0.6f).Anchored(Anchors.Top, 0, -4));
        iconBackground = Tappable("house ad", OnClickAds, face).Node.Hidden().Moving(Motion.PopIn);
        Node.With(new OverlapLayout()).With(iconBackground);
    }

    public void OnClickAds()
    {
        adsData?.Report(ActionAdsData.AdsActionType.Click);
        adsData?.OpenLink();
    }

    protected override void Start() => AfterReal(Delay, () =>
    {
        var controller = AdInhouseController.Instance;
        adsData = controller?.GetAdsData(OrvexAdsType.Icon);
        if (adsData != null)
        {
            controller!.OnShowIconAd(Show);
            return;
        }

        Node.Active = false;
        controller?.LoadIconAd();
    });

    private void Show(OrvexAdsData data)
    {
        if (data.ReadFile() is { } bytes)
            (adsImage.Picture, iconBackground.Active) = (new(bytes), true);
        else
            Node.Active = false;
    }
}
