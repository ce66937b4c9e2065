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
        // The shape of the row's other buttons: a picture where their medallion is, over a plate that says what it is.
        var face = new Node("face").Sized(152, 146).With(
            Plate("button_gold").Sized(128, 128).At(0, 9),
            adsImage.Sized(104, 104).At(0, 11),
            new Node("plate").With(new Image("menu/hub/plate")).Sized(152, 44).Docked(Anchors.Bottom)
                .With(Label(Theme.Outlined(26, Color.White), Text("ad_label")).Stretched(new(8, 2, 8, 4)).Node));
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
