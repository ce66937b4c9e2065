using System.Globalization;

namespace Brasqua.Game.Online;

public static class OrvexMailBox
{
    public static void GetMailCount(Action<long>? onComplete, Action<long, string>? errorCallback = null) => Get<string>(
        $"/api/mail/count/all",
        reply => onComplete?.Invoke(long.TryParse(reply, CultureInfo.InvariantCulture, out var count) ? count : 0),
        errorCallback);

    public static void GetMailNumber(Action<MailNumnberInfo?>? onComplete, Action<long, string>? errorCallback = null)
    {
        Get<MailNumnberInfo>($"/api/mail/mailnumber", OnReply, errorCallback);

        void OnReply(MailNumnberInfo? numbers)
        {
            try
            {
                onComplete?.Invoke(numbers);
            }
            catch (Exception error)
            {
                OrvexClient.GetInstance()?.LogException(error);
            }
        }
    }

    public static void GetMails(Action<MailBoxItem[]?>? onComplete, string lang, Action<long, string>? errorCallback = null) =>
        Get($"/api/mail/all?lang={lang}", onComplete, errorCallback);

    public static void ReadMail(string mailId, Action? onSuccess, Action<long, string>? errorCallback = null) =>
        Tell($"/api/mail/read/{mailId}", onSuccess, errorCallback);

    public static void SubmitInput(
        string mailId, string inputValue, Action? onSuccess, Action<long, string>? errorCallback = null) =>
        Tell($"/api/mail/processInput/{mailId}?inputValue={inputValue}", onSuccess, errorCallback);

    /// <summary>The player has reached a point that may release mail.</summary>
    public static void ActivatedTriggerPoint(
        string triggerPoint, Action? onSuccess, Action<long, string>? errorCallback = null) =>
        Tell($"/api/mail/activated/{triggerPoint}", onSuccess, errorCallback);

    private static void Tell(FormattableString path, Action? onSuccess, Action<long, string>? onError) =>
        Get(path, Acknowledgement.Numeric(onSuccess, onError), onError);

    private static void Get<T>(FormattableString path, Action<T?>? onReply, Action<long, string>? onError)
        where T : class => OrvexClient.GetInstance()?.Send(RequestInfo.Get(DomainHelper.domainGame, path), onReply, onError);

    public sealed class MailNumnberInfo
    {
        public int Normal;
        public int Reward;
        public int OpenLink;
        public int Input;
        public int Total;
    }
}
