using Brasqua.Game.Core;
using System.Globalization;

namespace Brasqua.Game.Online;

/// <summary>The game's one door to the backend, and the keeper of the week's event schedule.</summary>
public sealed partial class APIController : Manager<APIController>
{
    /// <summary>A device clock that is ahead by less is left alone.</summary>
    private const long ToleratedClockLead = 600;

    public static APIController instance => Singleton.Get<APIController>();

    public DomainHelper.Environment environment { get; private set; }

    /// <summary>Seconds to add to a device clock that runs well ahead of the server's; otherwise 0.</summary>
    public long DiffTime { get; private set; }

    /// <summary>Call once the save is loaded.</summary>
    public void Init()
    {
        eventSystemConfig = FirebaseServiceController.instance.GetTable<EventSystemConfig>(TableNames.EventSwitches);
        if (DateTime.TryParseExact(
            eventSystemConfig.GiftBoxEndTime, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var lastDay))
            GBEndTime = lastDay < DateTime.MaxValue.Date ? lastDay.AddDays(1) : DateTime.MaxValue;

        Run(FetchOnceLoggedIn(OrvexCore.Instance));
    }

    public void UpdateProfile(UpdateProfileRequest request)
    {
        Property[] properties =
        [
            new(PropertyPreset.name, request.name),
            new(PropertyPreset.avatar, request.avatar),
            new(PropertyPreset.facebookId, request.facebookId),
        ];
        OrvexUser.SetUserProperties(Array.FindAll(properties, property => property.value is string { Length: > 0 }));
    }

    /// <param name="onSuccess">Gets a JSON object from "gold", "gem", "energy" or an item id to an amount.</param>
    /// <param name="onWait">The backend wants a pause before the next try; without it, that too is a failure.</param>
    public void RedeemGiftCode(string code, Action<string> onSuccess, Action<string> onFail, Action? onWait = null) => ValidatorGiftCode.RedeemGiftCode(
        code,
        Logged(onSuccess),
        message =>
        {
            onFail(message);
            Log.Error(message);
        },
        onWait);

    /// <param name="onRefused">Gets the kind of the refusal, for the panel to say in the player's language.</param>
    public void RedeemOrRefuse(string code, Action<string> onSuccess, Action<GiftRefusal> onRefused) => ValidatorGiftCode.RedeemGiftCode(
        code,
        Logged(onSuccess),
        (refusal, message) =>
        {
            onRefused(refusal);
            if (refusal != GiftRefusal.Wait)
                Log.Error(message);
        });

    /// <summary>Tells the backend that the gift of a redeemed code is in the save; see <see cref="ValidatorGiftCode.ConfirmStored"/>.</summary>
    public void ConfirmGiftCode(string code, Action onConfirmed) => ValidatorGiftCode.ConfirmStored(code, onConfirmed);

    private static Action<string> Logged(Action<string> onSuccess) => gift =>
    {
        onSuccess(gift);
        Log.Info($"GiftCode String: \n{gift}");
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        ComputeSchedule();
    }

    protected override void Start()
    {
        if (instance == this)
            OrvexCore.Instance.GetConfig(OnConfig);
    }

    private static void SetOrvexInfo(OrvexClient client)
    {
        var app = client.Settings.Identities;
        client.SetAttributionInfo(new(app.AttributionToken, "production", app.AttributionVersion));
        client.SetMediationInfo(new(app.MediationKey, app.MediationVersion));
        client.SetAdNetworkInfo(new(app.AdNetworkAppId, []));
        client.SetSocialLoginInfo(new(app.SocialAppId, app.SocialClientToken));
    }

    private void OnConfig(ConfigResponse config)
    {
        Log.Info($"config: {Json.Write(config)}");
        environment = config.environment;
        var client = OrvexCore.Instance;
        client.SetEnvironment(environment);
        SetOrvexInfo(client);
        client.Init();
    }

    private Routine FetchOnceLoggedIn(OrvexClient client)
    {
        yield return Wait.Until(() => client.IsLoggedIn);
        OrvexTime.GetUTCTime(CorrectClock);
        GetListEventRanking(force: true);
    }

    private void CorrectClock(DateTime serverTime)
    {
        var difference = (long)(serverTime - WallClock.UtcNow).TotalSeconds;
        DiffTime = difference <= -ToleratedClockLead ? difference : 0;
    }
}
