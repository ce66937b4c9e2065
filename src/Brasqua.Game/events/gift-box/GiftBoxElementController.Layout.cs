using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public partial class GiftBoxElementController
{
    private const float Width = 716;

    private readonly Meter bar = ProgressBar(230, 46, Tone.Gold);
    private readonly Label txtLeft = Label(Theme.Small).Sized(230, 40);
    private readonly Node goSold = Tag(Text("gift_sold_out"), Tone.Red).Named("sold out").Rotated(-6);
    private Node progress = null!;
    private Node goWatch = null!;
    private Node goClaim = null!;

    /// <summary>The rows, two abreast, in a window that scrolls.</summary>
    public static Node Board(float height, IEnumerable<GiftBoxElementController> rows) =>
        ScrollList(2 * Width + 60, height, Grid(2, 12, rows.Select(row => row.Node)).Padded(new(8, 14, 8, 8)));

    protected override void OnAttach()
    {
        var reward = RewardCard(IsKnownItem ? blackGift.itemID : ItemIds.Gold, blackGift.quantity, 132);
        if (blackGift.itemID != ItemIds.Energy)
            reward.Amount.Text = $"x{blackGift.quantity}";

        goWatch = VideoButton(OnClickWatch, Text("gift_watch")).Sized(250, 104);
        goClaim = TextButton("claim", Text("kit_claim"), OnClickClaim).Sized(250, 104);
        Node.Named($"offer {ID}").With(new OverlapLayout()).With(
            ListRow(Width, reward, progress = Column(6, bar, txtLeft), Stack(goWatch, goClaim, goSold).Sized(250, 104)),
            SaleTag(Text("offer_discount", blackGift.sale), 84).Anchored(Anchors.TopLeft, 34, -28));
        Redraw();
    }

    private void Redraw()
    {
        bar.Show(record.ListGiftProgress[ID], blackGift.progress);
        txtLeft.Bind(Text("gift_left", Math.Max(0, blackGift.quota - record.ListGiftQuota[ID])));
        (goSold.Active, goClaim.Active, goWatch.Active) = (IsSoldOut, CanClaim, !IsSoldOut && !CanClaim);

        // The ribbon says it all; an empty bar and "0 left" beside it would only say it again. The column keeps its
        // place, so that the ribbon stands where the buttons of the other rows do.
        progress.Opacity = IsSoldOut ? 0 : 1;
    }
}
