/*
 * Supplies the JSON formatters for replies, creating each once and returning the same one on every
 * call; the mailbox has a formatter class of its own instead of the generic one.
 */
namespace Brasqua.Game.Online;

public sealed class JsonResonseResolver : IOrvexResponseResolver
{
    private readonly JsonFormatter<LoginResponse> login = new();
    private readonly MailBoxItemFormatter mailBox = new();

    public IResponseFormatter<LoginResponse> GetLoginResponseFormatter() => login;

    public IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter() => mailBox;
}
