/*
 * Tells RoutineHandle what ends a wait; Frame must stay zero, because Wait.Frame is the default
 * value.
 */
namespace Brasqua.Engine;

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Routine,
    Condition,
}
