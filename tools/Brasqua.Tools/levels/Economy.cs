using Brasqua.Game.Core;

namespace Brasqua.Tools;

/// <summary>The figures of docs/content.md that the tools apply.</summary>
public static class Economy
{
    /// <summary>What all of a restaurant's upgrades should cost, as a share of what its first plays pay.</summary>
    public const float IdealCost = 1.1f;

    public const float LeastCost = 0.95f;
    public const float MostCost = 1.3f;

    public static int Experience(int restaurant, int level, int stars) =>
        40 + 2 * (RestaurantIds.IsEvent(restaurant) ? 0 : restaurant) + level / 5 * 2 + 10 * stars;
}
