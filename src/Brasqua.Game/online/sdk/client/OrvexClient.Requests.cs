/*
 * Sends a request over Link and brings its answer back to the main thread. Send fills in the body
 * and starts the routine; SendRequest and SendMultiPartFormData differ in the body and both run
 * Transfer. Transfer refuses what cannot succeed, waits out the exchange a frame at a time, then
 * hands the reply to the success action or sorts the failure by status. Reported failures go
 * through InvokeErrorCallback to OnApiError and then to the caller. A 401 also starts a new login,
 * and maintenance logs the client out.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

public abstract partial class OrvexClient
{
    private const string NoNetwork = "Network is not available";
    private const string NotLogged = "Not Logged";

    private ResponseResolver? responseResolver;

    /// <summary>URL, status and text of every reported failure. A background send raises it on its own thread.</summary>
    public event Action<string, long, string>? OnApiError;

    public event Action<string>? OnMaintain;

    public ResponseResolver GetResolver() => responseResolver ??= new(GetResponseResolver());

    /// <summary>Starts <see cref="SendRequest"/>, with a record as the body when one is given.</summary>
    public void Send<T>(
        RequestInfo request,
        Action<T?>? onSuccess = null,
        Action<long, string>? onError = null,
        ISerializableObject? body = null,
        bool forceAuthen = true)
        where T : class
    {
        if (body != null)
            GetRequestResolver().Resolve(request, body);
        Run(SendRequest(request, onSuccess, onError, forceAuthen));
    }

    /// <summary>
    /// Sends a request and answers on the main thread. The success action gets null for a body that cannot be read; if
    /// it throws, the error action hears of that as status 500.
    /// </summary>
    public Routine SendRequest<T>(RequestInfo request, Action<T?>? onSuccess, Action<long, string>? onError, bool forceAuthen)
        where T : class => Transfer(request, null, forceAuthen, onSuccess, onError);

    public Routine SendMultiPartFormData<T>(
        MultipartFormDataContent form,
        RequestInfo request,
        bool forceAuthen,
        Action<T?>? onSuccess,
        Action<long, string>? onError)
        where T : class => Transfer(request, form, forceAuthen, onSuccess, onError);

    public void InvokeErrorCallback(RequestInfo request, long status, string text, Action<long, string>? onError)
    {
        OnApiError?.Invoke(request.GetApiUrl(), status, text);
        onError?.Invoke(status, text);
    }

    private Routine Transfer<T>(
        RequestInfo request,
        MultipartFormDataContent? form,
        bool forceAuthen,
        Action<T?>? onSuccess,
        Action<long, string>? onError)
        where T : class
    {
        if (ReasonToRefuse(request, forceAuthen, isForm: form != null) is var (status, text))
        {
            Report(status, text);
            yield break;
        }

        var reply = Reply.None("The host is not set.");
        // Without a URI nothing is sent, and the prepared reply takes the path of any other
        // failure.
        if (request.uri != null)
        {
            // Read once, before the exchange starts, so a login that finishes meanwhile does not
            // change the token of a request under way.
            var token = orvexToken;
            request.SetTimeout(settings.RequestTimeOut);
            var exchange = Link.Start(() => Link.Exchange(
                () => form == null ? request.ToWebRequest(token) : request.ToMultiPartRequest(form, token),
                request.timeout));
            // Waits at least one frame, even for an exchange that is already done. Polling keeps
            // the actions on the main thread, and Result cannot block after it.
            do
                yield return Wait.Frame;
            while (!exchange.IsCompleted);
            reply = exchange.Result;
        }

        LogRequestInfo(request, reply.Status);
        try
        {
            // Forms bypass HandleFailure: no answer and maintenance take the path of a plain
            // failure, and a 401 starts a login.
            if (reply.Problem == null)
                onSuccess?.Invoke(OrvexSerializer.Deserialize<T>(reply.Body, GetResolver()));
            else if (form == null)
                HandleFailure(reply, Report);
            else if (reply.Status == ApiStatus.Unauthorized)
                LogInAgain();
            else
                HandleOtherFailure(reply, Report);
        }
        catch (Exception error)
        {
            Report(ApiStatus.Exception, error.Message);
            LogException(error);
        }

        void Report(long failure, string reason) => InvokeErrorCallback(request, failure, reason, onError);
    }

    /// <summary>
    /// The first match counts: offline and logged out reports offline. Calls with forceAuthen
    /// false, such as the login itself, pass without a token.
    /// </summary>
    private (int Status, string Text)? ReasonToRefuse(RequestInfo request, bool forceAuthen, bool isForm) =>
        !Device.IsOnline ? (ApiStatus.Offline, NoNetwork)
        : forceAuthen && !IsLoggedIn ? (ApiStatus.NotLoggedIn, isForm ? NotLogged : NoNetwork)
        : request.IsMisdirected ? (ApiStatus.BadRequest, "Invalid value")
        : null;

    private void HandleFailure(Reply reply, Action<long, string> report)
    {
        switch (reply.Status)
        {
            case ApiStatus.NoAnswer:
                report(ApiStatus.ConnectionError, "Connection Error");
                break;
            case ApiStatus.Unauthorized:
                // Reported first, so the caller hears of it before the new login starts. The
                // request itself is not sent again.
                report(reply.Status, "Unauthorized");
                LogInAgain();
                break;
            case ApiStatus.Maintenance:
                // Clearing the token makes IsLoggedIn false before the listeners run. No login is
                // started here.
                orvexToken = "";
                var notice = MessageOf(reply) ?? "";
                OnMaintain?.Invoke(notice);
                report(reply.Status, notice);
                break;
            default:
                HandleOtherFailure(reply, report);
                break;
        }
    }

    private void HandleOtherFailure(Reply reply, Action<long, string> report)
    {
        // Prefers the server's own message; the body may hold none. Problem is set here, since a
        // reply without one counts as success.
        var text = MessageOf(reply) ?? reply.Problem!;
        try
        {
            report(reply.Status, text);
            LogError(text);
        }
        catch (Exception error)
        {
            report(reply.Status, error.Message);
            LogError(reply.Problem!);
        }
    }

    private string? MessageOf(Reply reply) => OrvexSerializer.Deserialize<ErrorMessage>(reply.Body, GetResolver())?.Message;
}
