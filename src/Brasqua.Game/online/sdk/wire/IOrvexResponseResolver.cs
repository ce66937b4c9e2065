/*
 * Hands out the formatters that turn the bytes of login and mailbox replies into objects.
 */
namespace Brasqua.Game.Online;

public interface IOrvexResponseResolver
{
    IResponseFormatter<LoginResponse> GetLoginResponseFormatter();

    IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter();
}
