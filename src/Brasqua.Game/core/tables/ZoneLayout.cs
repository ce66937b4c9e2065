namespace Brasqua.Game.Core;

/// <summary>One zone of content/maps.json: a map of the menu, and a stretch of the campaign.</summary>
/// <param name="Sheet">Has the backdrop, the postcard and each restaurant's building, open and locked.</param>
/// <param name="Rig">The life between the backdrop and the buildings.</param>
/// <param name="Restaurants">In the order in which they open.</param>
/// <param name="Downloaded">Its kitchens come as bundles of their own, fetched once the player nears them.</param>
/// <param name="Completion">What finishing one of its restaurants gives; the last one leads on to the next zone instead
/// of the energy.</param>
public sealed record ZoneLayout(
    string Sheet, string Rig, ZoneLayout.Plot[] Restaurants, ZoneLayout.Reward Completion, bool Downloaded = false)
{
    /// <summary>Where the middle of a building's base stands, in pixels of the 1920x1080 picture.</summary>
    public sealed record Plot(int Id, Vector2 At);

    /// <param name="Minutes">Of unlimited energy.</param>
    public sealed record Reward(int Rubies, int Minutes);
}
