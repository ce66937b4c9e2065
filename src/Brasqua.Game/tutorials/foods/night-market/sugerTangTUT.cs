/*
 * Teaches only the filling, so no state waits for cooking.
 */
namespace Brasqua.Game.Tutorials;

public sealed class sugerTangTUT() : FoodTUTElementController(21800, Frozen);
