/*
 * Lays out the offer's dialog from its pack, its look and the answers of the subclass. Build also
 * sets the picture and Clock, so Centre and Clock can be read only once it has run. The countdown
 * routine then writes into the label held here.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public abstract partial class OfferPanel
{
    private const float TextWidth = 720;

    private readonly Label countDownText = Label(Theme.Heading with { Size = 40 });
    private Node picture = null!;

    /// <summary>The line that counts down.</summary>
    protected Node Clock { get; private set; } = null!;

    protected override Node Build()
    {
        var oldPack = oldPackId is null ? null : IAPPackHelper.GetPack(oldPackId);
        // A missing old pack compares as false, so the uses of oldPack below are reached only when
        // it exists. A pack without a price never counts as reduced; it would otherwise show 100 %
        // off.
        var isReduced = Pack.price > 0 && oldPack?.price > Pack.price;
        picture = Tile(look.Tone, Spacer(540, 530).With(
            Rays(540, Color.White), Stack(Icon(look.Picture, 480)).Moving(Motion.Bob), Sparkles(480, 440)));
        picture.With(
            isReduced ? SaleTag(Text("offer_discount", Percent(oldPack!)), 190).Anchored(Anchors.TopLeft, 50, -66) : null,
            RemovesAds ? OfferParts.NoAdsBadge(128, Anchors.BottomRight).Docked(Anchors.BottomRight, -TilePadding.Right, TilePadding.Bottom) : null);

        Node take = IsTaken
            ? TextButton("taken", Text("offer_taken"), () => { }, icon: "tick").Sized(420, 130).Node
                .Set(node => node.Get<KitButton>().Interactable = false)
            : Stack(new TakeButton(Pack, look, OnClickBuy) { RemovesAds = RemovesAds }.Sized(420, 130)).Moving(Motion.Pulse);
        return Dialog(Text(look.Title), OnHide, Row(36, picture, Column(14,
                Framed("pill_dark", Insets.Sides(36, 14), Paragraph(Description, TextWidth - 72, Theme.Caption).Node),
                Well(Cards()).Sized(TextWidth, 0),
                Clock = Row(10, Icon("clock", 60), countDownText),
                OfferParts.NoMoneyNote(TextWidth))))
            .Toned(look.Tone)
            .Footer(isReduced ? OfferParts.OldPrice(oldPack!) : null, take);
    }

    /// <summary>
    /// Called only for a reduced pack, so the divisor is above zero: 4.99 against 9.99 gives 50.
    /// </summary>
    private int Percent(Pack oldPack) => (int)MathF.Round(100 * (1 - Pack.price / oldPack.price));

    private Node Cards()
    {
        var contents = Pack.Contents().ToArray();
        var cards = contents.Select(item => RewardCard(item.Id, item.Amount, contents.Length > 3 ? 156 : 200).Node);
        // Four cards make two rows of two; other counts fill rows of three, so five become three
        // and two.
        return Column(10, cards.Chunk(contents.Length == 4 ? 2 : 3).Select(row => Row(22, row).Staggered()));
    }
}
