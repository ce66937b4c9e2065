/*
 * Finds a product by its id, the first match winning; an unknown id has price and lifetime 0.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>The table "iap_packs".</summary>
public sealed class Packs : ITable
{
    public Pack[] packs = [];

    public Pack? GetPackById(string packId) => Array.Find(packs, pack => pack.id == packId);

    public float GetPackPrice(string packId) => GetPackById(packId)?.price ?? 0;

    public float GetPackLifeTime(string packId) => GetPackById(packId)?.lifeTime ?? 0;

    /// <summary>
    /// Pairing ids with amounts stops at the shorter array, so missing amounts would silently drop
    /// items.
    /// </summary>
    public bool IsComplete() => packs is not null && packs.All(
        pack => pack is { itemIds: not null, itemAmounts: not null } && pack.itemAmounts.Length >= pack.itemIds.Length);
}
