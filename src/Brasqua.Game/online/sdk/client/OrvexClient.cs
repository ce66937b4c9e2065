using Brasqua.Game.Platform;

namespace Brasqua.Game.Online;

/// <summary>
/// The backend's client: it logs in, sends the requests of the static services and batches their analytics. It belongs
/// to the main thread, except where a member says otherwise.
/// </summary>
public abstract partial class OrvexClient(OnlineSettings settings) : Component
{
    public const string SdkVersion = "1.2.0.0";

    private RequestContentType requestContentType;
    private float timeSendScore;
    private float timePlay;
    private double wokeAt;

    // Kept for the worker threads, which cannot ask a current world.
    private WorldLog log = null!;
    private TimeProvider calendar = null!;

    public OnlineSettings Settings => settings;
    public BackendHosts Hosts { get; internal set; } = settings.Hosts;
    public Constants Constants { get; } = new();
    public BackendLink Link { get; private set; } = null!;

    /// <summary>Whole real seconds since the client woke.</summary>
    public int TimeCount => (int)(World.Clock.RealNow - wokeAt);

    internal ParkedProperties ParkedProperties => field ??= new(this);

    /// <summary>The current world's client. Without one, the static services do nothing.</summary>
    public static OrvexClient? GetInstance() => Services.Find<OrvexClient>() is { IsDestroyed: false } live ? live : null;

    public abstract LoginInfo GetLoginInfo(string appId);

    public abstract IOrvexRequestResolver GetRequestResolver();

    public abstract IOrvexResponseResolver GetResponseResolver();

    public string GetAppId() => settings.AppId;

    public string GetSDKVersion() => SdkVersion;

    public RequestContentType GetRequestContentType() => requestContentType;

    public void SetRequestContentType(RequestContentType type) => requestContentType = type;

    public bool IsAllowSendScore() => timeSendScore >= Constants.DelayTimeSendScore;

    public void ResetTimeSendScore() => timeSendScore = 0;

    public virtual void Log(string message) => RuntimeLog?.Info(message);

    public virtual void LogWarning(string message) => RuntimeLog?.Warning(message);

    public virtual void LogError(string message) => RuntimeLog?.Error(message);

    public virtual void LogException(Exception exception) => RuntimeLog?.Error(exception.Message, exception);

    public virtual void LogRequestInfo(RequestInfo request, long status) => RuntimeLog?.Info(
        $"{SecretMask.Apply(request.GetApiUrl())}: {status} send {request.bodyRaw.Length} bytes \n"
        + SecretMask.Apply(request.GetDataString()));

    private WorldLog? RuntimeLog => settings.LogRuntime ? log : null;

    protected override void OnCreate()
    {
        (log, calendar, wokeAt) = (World.Logger, World.Calendar, World.Clock.RealNow);
        Link = World.Services.Find<BackendLink>() ?? World.Services.Add(new BackendLink());
        World.Services.Add(this);
        World.Logged += HandleException;
        World.Scenes.ActiveChanged += ActiveSceneChanged;
        DomainHelper.SetDomain(environment);
    }

    protected override void Start()
    {
        foreach (var stopwatch in Stopwatches.Pausable)
            stopwatch.OnLoadGame();
    }

    protected override void Update()
    {
        timeSendScore += Time.Delta;
        if (Constants.DelaySendTimePlay <= 0)
            return;

        timePlay += Time.Delta;
        if (timePlay < Constants.DelaySendTimePlay)
            return;

        OrvexAnalytics.TimePlayRealTimeLog(timePlay);
        timePlay = 0;
    }

    protected override void OnDestroy()
    {
        World.Logged -= HandleException;
        World.Scenes.ActiveChanged -= ActiveSceneChanged;
    }
}
