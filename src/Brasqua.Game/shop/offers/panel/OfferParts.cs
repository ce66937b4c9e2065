using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

/// <summary>Pieces of layout that the offers, the tiles and the piggy bank share.</summary>
public static class OfferParts
{
    public const float TileWidth = 304;
    public const float TileHeight = 580;

    private const float Inner = TileWidth - 40;

    private const float ChipOverlap = 34;

    public static Label NoMoneyNote(float width) => Paragraph(Text("shop_no_money"), width, Theme.Small);

    /// <summary>
    /// Says that an offer removes ads, for as long as there are any. Its box holds the picture and, beneath it, the
    /// words on up to two lines, shrunk where they must be: docked by its box, the whole badge stays on its card. The
    /// words reach a little beyond the picture's side towards the card's middle, and over the picture's foot, so that
    /// two lines of a long language keep a size that reads.
    /// </summary>
    /// <param name="corner">The corner of the card that the badge is docked to.</param>
    public static Node NoAdsBadge(float size = 64, Vector2? corner = null) => new Node("no ads badge").Sized(size * 1.5f, size * 1.5f)
        .With(
            Icon(OfferLook.NoAds.Picture, size).Docked(Anchors.Top),
            Label(Theme.Outlined(MathF.Max(Theme.LeastText, size * 0.3f), Color.White) with { Wrap = true, Least = Theme.LeastText }, Text("offer_no_ads"))
                .Sized(size * 1.9f, MathF.Max(50, size * 0.58f))
                .Docked((corner ?? Anchors.TopRight).X > 0.5f ? Anchors.BottomRight : Anchors.BottomLeft))
        .With(new WhileAdsShow());

    public static Node OldPrice(Pack pack) => Stack(
            Plate("pill").Sized(250, 88),
            Label(Theme.Heading, IAPPackHelper.PriceText(pack)),
            new ColorFill(Theme.Red).Sized(190, 6).Rotated(10))
        .Named("old price");

    /// <summary>A tall card: a name, a picture, what it holds and a button.</summary>
    public static Node OfferTile(OfferLook look, Node contents, KitButton button, Node? badge = null) => Tile(look.Tone,
            Label(Theme.Outlined(34, Color.White).On(look.Tone), Text(look.Title)).Sized(Inner, 50),
            Spacer(Inner, 226).With(Glow(270, Color.White), Icon(look.Picture, 240), Sparkles(220, 170)),
            Stack(contents).Sized(Inner, 132),
            button.Sized(Inner - 8, 94))
        .Sized(TileWidth, TileHeight)
        .With(badge?.Docked(Anchors.TopRight, -TilePadding.Right, -68));

    /// <summary>A pack's first reward in large, over a row of the others.</summary>
    public static Node Contents(Pack pack, Node? headline = null)
    {
        var others = pack.Contents().Where(item => item.Id != ItemIds.Ruby).ToArray();
        headline ??= Amount("ruby", Label(Theme.Outlined(others.Length > 0 ? 40 : 58, Color.White), $"{pack.rubyAmount}"));
        // An amount may be wider than its picture, as a time in minutes is, and reaches over the gaps between them.
        return others.Length == 0 ? headline : Column(0, headline, Row(-ChipOverlap, others.Select(item => Column(-18,
            ItemIcon(item.Id, 58),
            Label(Theme.Outlined(24, Color.White), RewardTile.AmountText(item.Id, item.Amount)).Sized(66 + ChipOverlap, 30)))));
    }

    public static Node Words(string key) => Label(Theme.Body with { Size = 30 }, Text(key)).Sized(Inner, 120);
}
