/*
 * Picks one of two directions; Horizontal is the default value.
 */
namespace Brasqua.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
