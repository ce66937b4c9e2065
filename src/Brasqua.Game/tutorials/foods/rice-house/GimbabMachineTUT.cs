/*
 * Freezes time for one hint, then starts the machine and ends.
 */
namespace Brasqua.Game.Tutorials;

public sealed class GimbabMachineTUT() : FoodTUTElementController(22600, Frozen);
