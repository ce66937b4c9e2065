namespace Brasqua.Game.Shop;

/// <summary>Goes through a list of offers and opens the first two that are available, one after the other.</summary>
/// <param name="slots">Each opens its pop-up if it can, says whether it did, and calls back when the player closes it.</param>
/// <param name="onStep">Runs before every step.</param>
public sealed class OfferChain(IReadOnlyList<Func<Action, bool>> slots, Action? onStep = null)
{
    private const int MostPopups = 2;

    private int popupIndex;
    private int popupAmount;

    public void ShowPackInGame()
    {
        onStep?.Invoke();
        while (popupIndex < slots.Count && popupAmount < MostPopups)
        {
            if (!slots[popupIndex++](ShowPackInGame))
                continue;
            popupAmount++;
            return;
        }
    }
}
