/*
 * Draws a day's tile once, on attach, from the claim state given to the constructor. Today's
 * claimable tile gets a claim button, and its picture and amount move up for it; claimed days are
 * faded and ticked, and the week's last day gets a larger tile. The face and the claim button both
 * lead to OnClick, which lets only the first claim through.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class DailyBtnController
{
    // Below the tile, less than the gap to the next row and to the panel's edge.
    private const float ClaimOverhang = 22;

    private const float ClaimLift = 40;

    protected override void OnAttach()
    {
        var isLast = date == DailyRewardObjects.DaysInWeek;
        // Two small tiles of 304 and the gap of 20 between them make 628, so the last day stands
        // as high as two rows.
        var size = isLast ? new Vector2(464, 628) : new Vector2(304, 304);
        // Today wins over received. With 2 days claimed and one due, day 3 is gold and days 1 and
        // 2 teal; with none due, day 2 is today's and stays gold, though ticked.
        var tone = IsToday ? Tone.Gold : IsReceived ? Tone.Teal : isLast ? Tone.Purple : Tone.Blue;
        var picture = isLast && ItemId == ItemIds.Ruby ? Icons.Named("ruby_large") : Icons.OfReward(ItemId, reward.Quantity);
        // The claim button takes the foot of today's tile, so its picture and amount move up.
        var lift = canClamed ? ClaimLift : 0;
        // A height of 88 puts the button's centre 88 / 2 - 22 = 22 above the tile's foot, so its
        // lower edge hangs 22 below.
        var claim = isLast ? new Vector2(330, 112) : new Vector2(236, 88);
        // The picture moves by 0.6 of the lift, from 10 to 34, and the amount by all 40.
        var prize = Icon(picture, isLast ? 330 : canClamed ? 104 : 136).At(0, 10 + lift * 0.6f);
        var amount = Label((isLast ? Theme.Shout : Theme.Title).On(tone), RewardTile.AmountText(ItemId, reward.Quantity));

        var face = new Node("face") { Opacity = IsReceived ? 0.7f : 1 }.Sized(size).With(new Image(Theme.Sprite("tile", tone))).With(
            isLast || canClamed ? Rays(size.X - 20, Color.White) : Glow(260, Color.White),
            canClamed ? prize.Moving(Motion.Wiggle) : prize,
            Label((isLast ? Theme.Big : Theme.Number).On(tone), Text($"daily_reward_day{date}"))
                .Sized(size.X - 60, 80).Anchored(Anchors.Top, 0, isLast ? -76 : -44),
            amount.Anchored(Anchors.Bottom, 0, (isLast ? 100 : 66) + lift),
            isLast || canClamed ? Sparkles(size.X - 40, size.Y - 40) : null);

        Node.With(new OverlapLayout()).With(
            Tappable($"day {date}", OnClick, face),
            IsReceived ? Icon("tick", 104).Anchored(Anchors.Right, -58, -14) : null,
            canClamed
                ? TextButton("claim day", Text("kit_claim"), OnClick).Sized(claim.X, claim.Y)
                    .Anchored(Anchors.Bottom, 0, claim.Y / 2 - ClaimOverhang).Moving(Motion.Pulse).Node
                : null);
    }
}
