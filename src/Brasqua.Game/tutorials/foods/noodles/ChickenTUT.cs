/*
 * Waits out step 0's work time before pointing at the machine again.
 */
namespace Brasqua.Game.Tutorials;

public sealed class ChickenTUT() : FoodTUTElementController(20400, Frozen, new(0));
