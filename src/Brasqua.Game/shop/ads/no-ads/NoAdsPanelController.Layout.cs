/*
 * Lays out the no-ads dialog as two tiles in a row, one leading to a video and one to the shop.
 * Build must run before Start, which switches videoAdsBtn on or off by the placement's quota and
 * cooldown.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class NoAdsPanelController
{
    private KitButton videoAdsBtn = null!;

    /// <summary>
    /// The minutes promised are the placement's cooldown in whole minutes: 1850 seconds read as 30.
    /// </summary>
    protected override Node Build() => Dialog(Text("no_ads_title"), OnHide,
            Showcase(Icon("shop/rewards/no_ads", 280)),
            Row(
                Way(Tone.Blue, "clock", Text("no_ads_minutes", Ads.GetCooldownLength(adsName) / 60),
                    videoAdsBtn = VideoButton(OnClickVideoAds, Text("video_watch"))),
                Way(Tone.Purple, "crown", Text("no_ads_forever"),
                    TextButton("to shop", Text("no_ads_shop"), OnClickBuyNoInterstitialAds, icon: "shop"))),
            Paragraph(Text("no_ads_hint"), 860, Theme.Small))
        .Toned(Tone.Teal);

    private static Node Way(Tone tone, string icon, Func<string> text, KitButton button) =>
        Tile(tone, Row(10, Icon(icon, 84), Label(Theme.Number.On(tone), text).Sized(270, 100)), button.Sized(340, 110));
}
