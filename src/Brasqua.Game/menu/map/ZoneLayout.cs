namespace Brasqua.Game.Menu;

/// <summary>One zone of content/maps.json.</summary>
/// <param name="Sheet">Has the backdrop, the postcard and each restaurant's building, open and locked.</param>
/// <param name="Rig">The life between the backdrop and the buildings.</param>
/// <param name="Restaurants">In the order in which they open.</param>
public sealed record ZoneLayout(string Sheet, string Rig, ZoneLayout.Plot[] Restaurants)
{
    /// <summary>Where the middle of a building's base stands, in pixels of the 1920x1080 picture.</summary>
    public sealed record Plot(int Id, Vector2 At);
}
