/*
 * The 0 in the second state is a step index, not seconds.
 */
namespace Brasqua.Game.Tutorials;

public sealed class SongpyeonTUT() : FoodTUTElementController(21000, Frozen, new(0));
