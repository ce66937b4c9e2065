/*
 * Compares the restaurant tables with the maps and the zones' art, and yields one message for each
 * mismatch, so an empty result means that they agree.
 */
using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>Every restaurant stands on one map, in a house that is drawn both open and locked.</summary>
public sealed class MapLint : ILintPass
{
    public IEnumerable<string> Faults(ContentFolder content)
    {
        var map = $"content/{RestaurantChain.Path}";
        foreach (var table in TableFolder.Main.Restaurants.Where(table => !RestaurantChain.Contains(table.id)))
            yield return $"{map}: restaurant {table.id} ({table.restaurantName}) is on no map, so no player can reach it.";

        // Counting by id gives one message per repeated id: a restaurant placed twice is reported
        // once, with the count 2.
        foreach (var (id, count) in RestaurantChain.Restaurants.CountBy(id => id).Where(plot => plot.Value > 1))
            yield return $"{map}: restaurant {id} is on the maps {count} times.";

        foreach (var zone in RestaurantChain.Zones)
        {
            foreach (var plot in zone.Restaurants)
            {
                // Restaurant 7 needs both building_7 and building_7_locked, and each missing one
                // is reported by itself.
                foreach (var house in (string[])[$"building_{plot.Id}", $"building_{plot.Id}_locked"])
                {
                    if (Art.TrySprite($"{zone.Sheet}/{house}") is null)
                        yield return $"content/art/{zone.Sheet}.svg: there is no sprite '{house}' for restaurant {plot.Id}.";
                }
            }
        }
    }
}
