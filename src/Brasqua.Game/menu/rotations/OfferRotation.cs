namespace Brasqua.Game.Menu;

/// <summary>Shows offers in turn, one to a call, and remembers across runs whose turn is next.</summary>
/// <param name="key">The preference that holds the next slot.</param>
/// <param name="stamps">The game time at which each slot last showed; null for a rotation without gaps.</param>
/// <param name="slots">Each offer with the least seconds between two showings. An empty slot passes.</param>
public sealed class OfferRotation(string key, float[]? stamps, params (MenuOffer? Offer, float Gap)[] slots)
{
    /// <summary>Opens the first offer that is due, from slot <paramref name="index"/> round. False if none is.</summary>
    public bool Show(int index, int triesMade, Action? onClosed)
    {
        if (index < 0 || index >= slots.Length)
            return false;

        for (var tries = triesMade; tries < slots.Length; tries++, index = Following(index))
        {
            var (offer, gap) = slots[index];
            if (offer?.IsDue() != true || Time.Now - stamps?[index] < gap)
                continue;

            stamps?[index] = Time.Now;
            Prefs.SetInt(key, Following(index));
            offer.Open(onClosed);
            return true;
        }

        return false;
    }

    private int Following(int index) => (index + 1) % slots.Length;
}
