/*
 * Shows three hints; only the second waits for step 0's cooking.
 */
namespace Brasqua.Game.Tutorials;

public sealed class MeatTutorial() : FoodTUTElementController(19000, Frozen, new(0), new());
