/*
 * Decodes a reply as plain UTF-8 text, with null read as empty.
 */
using System.Text;

namespace Brasqua.Game.Online;

public sealed class StringFormatter : IResponseFormatter<string>
{
    public string Deserialize(byte[]? bytes) => Encoding.UTF8.GetString(bytes ?? []);
}
