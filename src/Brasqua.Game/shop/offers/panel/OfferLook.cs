using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>How an offer looks on the offer panel, on a tile and on its menu button.</summary>
/// <param name="Title">A text key.</param>
/// <param name="Picture">Any "sheet/id".</param>
public sealed record OfferLook(string Title, string Picture, Tone Tone)
{
    public static readonly OfferLook Starter = Of("basket", Tone.Green);
    public static readonly OfferLook Challenge = Of("trophy", Tone.Blue);
    public static readonly OfferLook NewRestaurant = Of("opening", Tone.Teal);
    public static readonly OfferLook Sale = Of("gifts", Tone.Purple);
    public static readonly OfferLook Discount = Of("stockpot", Tone.Gold);
    public static readonly OfferLook SeasonPass = Of("pass", Tone.Red);
    public static readonly OfferLook Video = Of("cinema", Tone.Gold);
    public static readonly OfferLook NoAds = new("offer_no_ads", "shop/rewards/no_ads", Tone.Red);

    /// <summary>By the mini event's art index.</summary>
    public static readonly IReadOnlyList<OfferLook> MiniEvents = [Of("grill", Tone.Gold), Of("pizza", Tone.Green)];

    public static readonly IReadOnlyList<OfferLook> ShopPacks =
    [
        Of("lunchbox", Tone.Gold), Of("bag", Tone.Teal), Of("crate", Tone.Green),
        Of("cloche", Tone.Purple), Of("trolley", Tone.Teal), Of("royal_chest", Tone.Gold),
    ];

    public static OfferLook Rubies(int size) => Of($"rubies_{size + 1}", Tone.Blue);

    private static OfferLook Of(string id, Tone tone) => new($"offer_{id}", $"shop/offers/{id}", tone);
}
