/*
 * Decodes a UTF-8 JSON array of mailbox items; a null or empty body gives an empty array without
 * parsing.
 */
using System.Text;

namespace Brasqua.Game.Online;

public sealed class MailBoxItemFormatter : IResponseFormatter<MailBoxItem[]>
{
    public MailBoxItem[] Deserialize(byte[]? bytes) =>
        bytes is null or [] ? [] : JsonHelper.ArrayFromJson<MailBoxItem>(Encoding.UTF8.GetString(bytes));
}
