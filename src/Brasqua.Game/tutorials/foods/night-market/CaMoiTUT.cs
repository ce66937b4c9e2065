/*
 * Freezes for the filling, then waits out the cooking before the taking.
 */
namespace Brasqua.Game.Tutorials;

public sealed class CaMoiTUT() : FoodTUTElementController(21400, Frozen, new(0));
