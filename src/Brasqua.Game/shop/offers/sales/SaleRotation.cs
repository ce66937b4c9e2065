using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>
/// Whose turn it is among a spending class's sale packs. The class has two slots, each an origin pack and two ever
/// cheaper sale levels of it. Buying any pack of a slot ends its sale levels for good.
/// </summary>
public sealed class SaleRotation(int playerClass)
{
    private const int Levels = 3;

    public static string StampKey(string packId) => $"time_stamp_{packId}";

    public static double EndOf(string packId) => Stamps.Coarse(StampKey(packId)) + IAPPackHelper.GetPackLifeTime(packId);

    public float GetPackCycleTime() =>
        Candidates().Sum(pack => IAPPackHelper.GetPackLifeTime(ProductIds.Sale(pack.Slot, pack.Level)));

    /// <summary>The first pack that is live. Looking at a pack starts its turn, if it has had none in this cycle.</summary>
    public (int Slot, int Level)? Choose()
    {
        var cycle = GetPackCycleTime();
        foreach (var (slot, level) in Candidates())
        {
            var id = ProductIds.Sale(slot, level);
            if (Prefs.GetFloat(StampKey(id)) == 0 || Stamps.SinceCoarse(StampKey(id)) > cycle)
                Stamps.SetCoarse(StampKey(id));
            if (IAPPackHelper.GetPackLifeTime(id) > 0 && TimeBase.UtcNow < EndOf(id))
                return (slot, level);
        }

        return null;
    }

    private static bool IsBought(int slot) =>
        Enumerable.Range(0, Levels).Any(level => Prefs.GetInt(ProductIds.Sale(slot, level)) == 1);

    private IEnumerable<(int Slot, int Level)> Candidates() =>
        from slot in Enumerable.Range(2 * playerClass - 2, playerClass > SpendingClass.Newcomer ? 2 : 0)
        from level in Enumerable.Range(0, IsBought(slot) ? 1 : Levels)
        select (slot, level);
}
