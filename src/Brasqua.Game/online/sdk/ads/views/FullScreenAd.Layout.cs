/*
 * Lays out a full-screen ad and fits its creative to the window. Build puts the countdown and the
 * hidden close button in the same corner, and the countdown swaps them when it ends. The install
 * button also starts hidden, for a subclass to show.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Online;

public abstract partial class FullScreenAd
{
    private readonly Label countDownText = Label(Theme.Big);
    private readonly Image countDownCircle = new(Theme.Sprite("round", Tone.Gold)) { FillMode = FillMode.Anticlockwise };
    private Node countDown = null!;
    private Node closeBtn = null!;

    protected PictureView Screen { get; } = new();

    protected Node InstallBtn { get; private set; } = null!;

    protected override Node Build()
    {
        countDown = Stack(Plate("round_grey").Sized(120, 120), countDownCircle.Sized(120, 120), countDownText.At(0, 6));
        closeBtn = CloseButton(OnClickClose).Hidden();
        InstallBtn = TextButton("install", Text("house_ad_install"), OnClickAds).Hidden();
        return FullScreen(
            new ColorFill(Color.Black).Stretched(),
            Screen.Node.Named("creative").With(new Button(OnClickAds)).With(new Appearing()),
            Tag(Text("ad_label"), Tone.Blue).Docked(Anchors.TopLeft, 30, -30),
            Stack(countDown, closeBtn).Anchored(Anchors.TopRight, -90, -90),
            Stack(InstallBtn).Anchored(Anchors.BottomRight, -240, 110).Moving(Motion.Pulse)).Ordered(Layers.Video);
    }

    private void FitToWindow()
    {
        var shape = adsData.type is OrvexAdsType.AdFullLandscape or OrvexAdsType.VideoAdLandscape ? new Vector2(16, 9) : new(9, 16);
        // The smaller ratio makes the whole shape fit. A landscape ad on a canvas of 1920 by 1200
        // has room for 120 and 133.3, so it becomes 1920 by 1080.
        var room = World.View.CanvasSize / shape;
        Screen.Node.Size = shape * MathF.Min(room.X, room.Y);
    }
}
