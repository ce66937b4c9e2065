/*
 * Lays out the offer of the Golden Pass from the level table. The golden lane's rewards are split
 * into specials, which get a tile each, and items, which are summed over the levels and cut to the
 * largest totals.
 */
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

public partial class XmasPassPanelController
{
    private const int ShownTotals = 5;

    protected override Node Build()
    {
        // This one flag picks the product, the "x2" tag and the factor in the totals, so the three
        // must keep using it together.
        var isDoubled = !SSEventDataController.IsNormalUser;
        var product = IAPPackHelper.GetPack(ProductIds.GoldenPass(isDoubled));
        // Under true lie the specials, under false the items. A lookup gives an empty sequence for
        // a key it lacks, so a table without specials still builds.
        var rewards = SSEventDataController.battlePassLevelData.BattlePassElementDatas.Select(row => row.VipItem)
            .ToLookup(item => PassSpecials.Contains(item.ItemId));
        // Rows of 3 and 5 of the same item make a total of 8, or 16 when doubled. The ranking goes
        // by amount alone, whatever the item is.
        var totals = rewards[false].GroupBy(item => item.ItemId, item => item.ItemQuantity * (isDoubled ? 2 : 1))
            .OrderByDescending(item => item.Sum()).Take(ShownTotals);

        return Dialog(Text("pass_golden"), OnHide, Row(36,
                Tile(Tone.Purple, Spacer(500, 540).With(
                        Rays(520, Color.White), Stack(Icon(SeasonLook.GoldenTicket, 440)).Moving(Motion.Bob), Sparkles(460, 440)))
                    .With(isDoubled ? SaleTag(Plain("x2")).Anchored(Anchors.TopLeft, 60, -66) : null),
                Column(14,
                    Paragraph(Text("pass_offer_pitch"), 760),
                    Well(Column(14,
                        Row(22, rewards[true].Select(item => new RewardTile(200)
                            .Show(PassSpecials.Picture(item.ItemId), Texts.Get($"pass_special_{item.ItemId}"), Tone.Gold).Node)),
                        Row(10, totals.Select(item => RewardCard(item.Key, item.Sum(), 134).Node)).Staggered())),
                    SeasonLook.Clock(),
                    OfferParts.NoMoneyNote(760))))
            .Toned(Tone.Gold)
            .Footer(Stack(new TakeButton(product, Text("pass_golden"), OnClickBuy) { RemovesAds = false, Picture = OfferLook.SeasonPass.Picture }.Sized(420, 130)).Moving(Motion.Pulse));
    }
}
