/*
 * Only the last hint waits, for the machine step 1 starts.
 */
namespace Brasqua.Game.Tutorials;

public sealed class RiceTUT() : FoodTUTElementController(22000, Frozen, new(), new(1));
