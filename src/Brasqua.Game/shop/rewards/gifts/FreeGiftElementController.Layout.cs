/*
 * Draws one gift's row and keeps it in step with the gift's counters. OnAttach builds the nodes
 * once; UpdateDisplay then only refills and switches them, at the start and after a counted video
 * or a claim. It uses nodes that OnAttach creates, so it must not run before.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class FreeGiftElementController
{
    private readonly Meter progressBar = ProgressBar(415, 44);
    private readonly Label txtQuota = Label(Theme.Heading);
    private readonly Node usedUp = Icon("tick", 90);
    private RewardTile card = null!;
    private Node watchAdsBtn = null!;
    private Node claimBtn = null!;

    protected override void OnAttach()
    {
        var (id, amount) = Prize;
        card = RewardCard(id, amount, 128);
        card.Amount.Text = $"x{amount}";
        if (id == FreeGift.RandomBooster)
            card.Show(Icons.Named("shop/rewards/mystery"), card.Amount.Text, Tone.Teal);
        progressBar.Node.Active = gift.progress != 1;
        watchAdsBtn = VideoButton(OnClickShowVideo, Text("video_watch")).Sized(290, 104);
        claimBtn = TextButton("claim gift", Text("kit_claim"), OnClickClaim).Sized(290, 104);

        // The name can't be null here, because Prize has already turned an unknown id into gold.
        Node.Named("gift").With(new OverlapLayout()).Add(ListRow(1290,
            card,
            Column(6, Label(Theme.Heading with { Align = TextAlign.Left }, Text(NameKey(id)!)).Sized(440, 56), progressBar)
                .Aligned(Anchors.Left),
            Stack(gift.sale == 0 ? null : SaleTag(Text("offer_discount", gift.sale), 116)).Sized(116, 116),
            Column(0, txtQuota, Label(Theme.Small, Text("free_gift_left")).Sized(160, 36)),
            Stack(watchAdsBtn, claimBtn, usedUp).Sized(290, 104)));
    }

    private void UpdateDisplay()
    {
        progressBar.Show(gift.IsUsedUp ? gift.progress : gift.tmpProgress, gift.progress);
        // With a quota of 2, the last claim raises tmpQuota to 3, and the -1 left is shown as 0.
        txtQuota.Text = $"{Math.Max(0, gift.quota - gift.tmpQuota)}/{gift.quota}";
        usedUp.Active = gift.IsUsedUp;
        card.Node.Opacity = gift.IsUsedUp ? 0.55f : 1;
        // Just one of tick, claim and watch is active at a time, as they share one place in the
        // row.
        claimBtn.Active = gift.IsClaimable;
        watchAdsBtn.Active = !gift.IsUsedUp && !gift.IsClaimable;
    }
}
