/*
 * A moment in seconds on one of GameClock's two clocks, which RealTime picks.
 */
namespace Brasqua.Engine;

internal readonly record struct Deadline(double At, bool RealTime);
