using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>A move that a food tutorial makes for the player.</summary>
/// <param name="Subject">Where the player would tap for it.</param>
/// <param name="Performer">The station that does it.</param>
public sealed record FoodAction(Station Subject, Station Performer, Action Perform);
