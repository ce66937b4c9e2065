/*
 * Fetches the config, logs in and keeps the token that other requests carry. Init resets the token
 * and the attempts, calls Login and starts the watch for a new login. A reply goes through
 * OnLoginReply to Accept, which stores the session and starts what had to wait for it; a failure
 * schedules Login again or ends there. Background sends refused with 401 set shouldRelogin, which
 * WatchForRelogin picks up. An empty orvexToken means logged out, and events stay queued
 * meanwhile.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

public abstract partial class OrvexClient
{
    private const float ConfigRetrySeconds = 2;
    private const float LoginRetrySeconds = 10;
    private const float ReloginCheckSeconds = 0.1f;

    private DomainHelper.Environment environment;
    private LoginInfo? loginInfo;
    private int retryCount;
    /// <summary>
    /// Server time minus the ticks since start-up, so adding the latter gives the time now. It
    /// stays 0 until a login.
    /// </summary>
    private long utcTimeFromStartUp;
    private bool isTest;

    // Shared with the background sends.
    private volatile string orvexToken = "";
    private volatile bool shouldRelogin;
    private volatile bool enableLogError;

    public event Action? OnLoginSuccess;

    public bool IsLoggedIn => orvexToken != "";
    public bool IsNewUser { get; private set; }
    public string UserId { get; private set; } = "";

    private long TicksSinceStartUp => (long)World.Clock.RealNow * TimeSpan.TicksPerSecond;

    public LoginInfo GetLoginInfo() => loginInfo ??= GetLoginInfo(settings.AppId);

    /// <summary>The server's clock, to the second. Before the first login it counts from start-up.</summary>
    public long GetUTCTimeInTicks() => utcTimeFromStartUp + TicksSinceStartUp;

    /// <summary>Waits for the network, then answers once: with the defaults if the fetch fails.</summary>
    public virtual void GetConfig(Action<ConfigResponse> onSuccess, string deviceId = "")
    {
        // A fresh record, which is kept: a later Init() logs in with the same device id.
        loginInfo = GetLoginInfo(settings.AppId);
        if (deviceId != "")
            loginInfo.deviceId = deviceId;

        var request = RequestInfo.Get(
            DomainHelper.GetConfigUrl(), $"?appId={loginInfo.appId}&deviceId={loginInfo.deviceId}&platform={loginInfo.os}");
        Run(FetchConfig(request, onSuccess));
    }

    public void SetEnvironment(DomainHelper.Environment chosen)
    {
        environment = chosen;
        DomainHelper.SetDomain(environment);
    }

    public virtual void Init() => Init(GetLoginInfo());

    public virtual void Init(string deviceId)
    {
        loginInfo = GetLoginInfo(settings.AppId);
        loginInfo.deviceId = deviceId;
        Init();
    }

    public void Init(LoginInfo info)
    {
        log.Info($"Orvex Environment: {environment}");
        loginInfo = info;
        DomainHelper.SetDomain(environment);
        orvexToken = "";
        // Zero or less in the settings means practically no limit.
        retryCount = settings.LoginRetry > 0 ? settings.LoginRetry : int.MaxValue;
        Login();
        Run(WatchForRelogin());
    }

    /// <summary>One attempt, while any are left.</summary>
    public void Login()
    {
        loginInfo?.appId = loginInfo.appId.Trim();
        if (loginInfo?.IsValid() != true || retryCount <= 0)
            return;

        // Spent on sending, not on failure. The watch for a new login calls SendLogin directly and
        // spends none.
        retryCount--;
        Run(SendLogin(OnLoginFailed));
    }

    private Routine FetchConfig(RequestInfo request, Action<ConfigResponse> onSuccess)
    {
        while (!Device.IsOnline)
            yield return Wait.RealSeconds(ConfigRetrySeconds);

        ConfigResponse? config = null;
        yield return Wait.For(SendRequest<ConfigResponse>(request, reply => config = reply, null, forceAuthen: false));
        if (config != null)
            enableLogError = config.enableLogError;
        onSuccess(config ?? new());
    }

    private Routine SendLogin(Action<long, string>? onError)
    {
        var request = new RequestInfo(DomainHelper.GetLoginUrl(), "POST");
        GetRequestResolver().Resolve(request, GetLoginInfo());
        return SendRequest<LoginResponse>(request, OnLoginReply, onError, forceAuthen: false);
    }

    private void LogInAgain()
    {
        orvexToken = "";
        Login();
    }

    private void OnLoginFailed(long status, string text)
    {
        LogError($"Fail to login: {status} {text}");

        // An unset host stays unset, so asking it again would be wasted.
        if (status is ApiStatus.Offline or ApiStatus.ConnectionError && Hosts.Login != "")
            After(LoginRetrySeconds, Login);
    }

    private void OnLoginReply(LoginResponse? reply)
    {
        // An unreadable reply or a refusal is tried again like a lost connection, as long as
        // attempts remain.
        if (reply is null or { accessToken: "" })
        {
            After(LoginRetrySeconds, Login);
            return;
        }

        try
        {
            Accept(reply);
        }
        catch (Exception error)
        {
            After(LoginRetrySeconds, Login);
            LogException(error);
        }
    }

    private void Accept(LoginResponse reply)
    {
        orvexToken = reply.accessToken.Replace(" ", "");
        // Taken at 12.7 seconds, 12 are subtracted; at 15.2, GetUTCTimeInTicks adds 15 and returns
        // the server's time plus 3 seconds.
        utcTimeFromStartUp = reply.utcTime - TicksSinceStartUp;
        shouldRelogin = false;
        (isTest, UserId, IsNewUser) = (reply.isTest, reply.userId, reply.isNew);
        Constants.Adopt(reply);
        // A listener's exception stops here, so the session still starts and OnLoginReply doesn't
        // schedule another login.
        try
        {
            OnLoginSuccess?.Invoke();
        }
        catch (Exception error)
        {
            LogWarning($"A listener to the login failed: {error.Message}");
        }

        // These steps need the token, isTest and the batch size set above. The queue goes last,
        // and just its full batches leave.
        StartSession();
        SendAppInfo();
        SendEventQueue();
        Log("Login success");
    }

    private Routine WatchForRelogin()
    {
        while (true)
        {
            yield return Wait.RealSeconds(ReloginCheckSeconds);
            if (loginInfo?.IsValid() != true)
                yield break;

            // There is no error action, so a lost connection schedules nothing. The flag stays up
            // until Accept clears it, and the loop tries again.
            if (shouldRelogin)
                yield return Wait.For(SendLogin(onError: null));
        }
    }
}
