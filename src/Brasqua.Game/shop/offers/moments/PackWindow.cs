namespace Brasqua.Game.Shop;

/// <summary>An offer that a success puts on sale for a fixed time.</summary>
/// <param name="Key">The preference that holds the window's start.</param>
/// <param name="Product">The product of each price variant.</param>
/// <param name="Description">A text key; its {0} is the pack's worth in rubies.</param>
/// <param name="Source">Where analytics says that the rubies came from.</param>
public sealed record PackWindow(
    string Key, int Seconds, Func<int, string> Product, OfferLook Look, string Description, string Source)
{
    public static readonly PackWindow Challenge = new(ChallengePackController.TIMESTAMP_CHALLENGE_PACK, 3600,
        ProductIds.Challenge, OfferLook.Challenge, "challenge_pack_description", "buy.challenge.box");

    public static readonly PackWindow NewRestaurant = new(ChallengePackController.TIMESTAMP_UNLOCK_RES_PACK, 7200,
        ProductIds.NewRestaurant, OfferLook.NewRestaurant, "unlock_pack_description", "buy.new.res");

    private const int Never = -10000;

    public int SecondsLeft => Seconds - Stamps.Since(Key, Never);

    public bool IsOpen => SecondsLeft >= 0;

    public void Start() => Stamps.Set(Key);

    public void End() => Prefs.SetInt(Key, Never);
}
