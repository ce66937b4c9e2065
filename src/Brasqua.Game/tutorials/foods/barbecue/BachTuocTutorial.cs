/*
 * Shows two hints: one frozen, one after step 0's machine has cooked.
 */
namespace Brasqua.Game.Tutorials;

public sealed class BachTuocTutorial() : FoodTUTElementController(19400, Frozen, new(0));
