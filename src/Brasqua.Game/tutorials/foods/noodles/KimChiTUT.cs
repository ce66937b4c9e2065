/*
 * Has one state, so the lesson ends once its machine is started.
 */
namespace Brasqua.Game.Tutorials;

public sealed class KimChiTUT() : FoodTUTElementController(20800, Frozen);
