/*
 * Answers the shops from the event controllers' present state; while a controller is missing, its
 * pattern fails and the answer is false.
 */
using Brasqua.Game.Shop;

namespace Brasqua.Game.Events;

/// <summary>The events' offers as the shops ask for them.</summary>
public sealed class EventShop : IEventShop
{
    public bool IsInMiniEvent => EventSystemController.instance is { IsInMiniEvent: true };

    public bool SellsPassRow => SSEventDataController.instance is { HasUnlockEvent: true, BattlePassData.HasUnlockVIP: false };

    public Node GoldenTicket(ShopController shop, Action<bool> onShown) => new ShopMiniBatlePack(shop, onShown).Node;
}
