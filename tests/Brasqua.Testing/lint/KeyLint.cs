using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>
/// The keys that open each restaurant rise along the maps' order, and the levels before a restaurant hold enough of
/// them. A zone opens with its first restaurant, so this keeps the zones' thresholds in step with the tables too.
/// </summary>
public sealed class KeyLint : ILintPass
{
    public IEnumerable<string> Faults(ContentFolder content)
    {
        var (held, previous) = (0, (RestaurantData?)null);
        foreach (var id in RestaurantChain.Restaurants)
        {
            if (TableFolder.Main.Restaurants.FirstOrDefault(table => table.id == id) is not { } table)
                continue;

            if (previous is null && table.keyRequired != 0)
                yield return $"{Lint.TableOf(id)}: the first restaurant must need 0 keys, not {table.keyRequired}.";
            if (table.keyRequired < previous?.keyRequired)
                yield return $"{Lint.TableOf(id)}: keyRequired {table.keyRequired} is below the {previous.keyRequired} of restaurant {previous.id}, which comes before it on the maps.";
            if (table.keyRequired > held)
                yield return $"{Lint.TableOf(id)}: keyRequired {table.keyRequired} is more than the {held} keys that the levels before it hold.";

            held += table.LevelCount;
            previous = table;
        }
    }
}
