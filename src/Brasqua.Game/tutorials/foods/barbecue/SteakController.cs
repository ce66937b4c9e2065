/*
 * Shows one frozen hint, whose tap starts the machine and ends the lesson.
 */
namespace Brasqua.Game.Tutorials;

public sealed class SteakController() : FoodTUTElementController(19600, Frozen);
