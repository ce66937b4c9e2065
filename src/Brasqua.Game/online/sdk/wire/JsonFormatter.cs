/*
 * Reads a reply as UTF-8 JSON; a null or empty body gives the default value without being parsed,
 * since empty text is no valid JSON.
 */
using Brasqua.Game.Core;
using System.Text;

namespace Brasqua.Game.Online;

public sealed class JsonFormatter<T> : IResponseFormatter<T>
{
    public T? Deserialize(byte[]? bytes) => bytes is null or [] ? default : Json.Parse<T>(Encoding.UTF8.GetString(bytes));
}
