/*
 * Fills under a frozen hint, then takes after step 0's cooking.
 */
namespace Brasqua.Game.Tutorials;

public sealed class TokTUT() : FoodTUTElementController(22400, Frozen, new(0));
