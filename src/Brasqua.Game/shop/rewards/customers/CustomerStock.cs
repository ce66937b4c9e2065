using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>The table "customer_shop".</summary>
/// <param name="Customers">In the order of the shelf.</param>
/// <param name="CoinPacks">The invite coins in each of the store's invite packs.</param>
public sealed record CustomerStock(CustomerOffer[] Customers, int[] CoinPacks)
{
    public static CustomerStock Shipped => Content.Load<CustomerStock>(Tables.PathOf("customer_shop"));
}
