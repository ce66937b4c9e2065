using Brasqua.Game.Kitchen;

namespace Brasqua.Testing;

/// <summary>A way in which a food gets onto plates: as the base of a dish, or as a topping of one.</summary>
/// <param name="Maker">The machine that makes it, or the holder that it comes out of ready to use.</param>
/// <param name="Plates">Where it can end up. None for a machine that serves the customers itself.</param>
public sealed record Supply(int FoodId, bool IsTopping, Station Maker, IReadOnlyList<Station> Plates);
