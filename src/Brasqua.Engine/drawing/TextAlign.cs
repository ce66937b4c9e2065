/*
 * Says how text is aligned; Centre is zero, so a TextStyle that sets no Align gets it.
 */
namespace Brasqua.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
