/*
 * Turns a reply's bytes into a T; callers must expect null for some input.
 */
namespace Brasqua.Game.Online;

public interface IResponseFormatter<out T>
{
    T? Deserialize(byte[]? bytes);
}
