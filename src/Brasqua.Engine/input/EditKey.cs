/*
 * Names the editing keys, which InputRouter queues by number and reports by name when no field has
 * the focus.
 */
namespace Brasqua.Engine;

public enum EditKey
{
    Backspace,
    Enter,
}
