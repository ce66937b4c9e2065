/*
 * Runs a startup chain in which each answer begins the next step. Start asks for the
 * configuration, whose answer sets the environment, shows the login info and checks for an update,
 * and InitOrvex follows whatever that check answers. Login is reported later through
 * OnLoginSuccess, which fills the last labels.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Online.Samples;

/// <summary>How an app starts the client: configuration, update check, identities, login.</summary>
public sealed class MainSampleController : Component
{
    private const string Placeholder = "placeholder";

    private readonly MainGameUI ui = new();
    private OrvexCore client = null!;

    protected override void OnAttach() => Node.Add(ui.Build());

    protected override void OnCreate()
    {
        client = OrvexCore.Instance;
        // Runs before Start begins the chain, so nothing stored under these keys by an earlier run
        // is carried into this one.
        foreach (var key in new[] { "OrvexTotalTimePlay", "is_first_session_time", "OrvexSessionTime" })
            Prefs.Delete(key);
    }

    protected override void Start()
    {
        // Both handlers are added before the configuration is requested, so that an early error or
        // login is not missed.
        client.OnLoginSuccess += OnLogin;
        client.OnApiError += OnApiError;
        GetOrvexConfig();
        client.SetFunctionGetAttributionId(() => "orvexiduser");
    }

    protected override void OnDestroy()
    {
        // The client is reached through a static Instance, so handlers left on it could still be
        // called, and write to labels, after the scene has gone.
        client.OnLoginSuccess -= OnLogin;
        client.OnApiError -= OnApiError;
    }

    private void GetOrvexConfig() => client.GetConfig(config =>
    {
        client.SetEnvironment(config.environment);
        var info = client.GetLoginInfo();
        ui.txtDeviceId.Text = $"DeviceId: {info.deviceId}";
        ui.txtOS.Text = $"OS: {info.os}";
        ui.txtVersion.Text = $"Version: {info.version}";
        ui.txtPackageName.Text = $"PackageName: {info.pkName}";
        ui.txtSdkVersion.Text = $"SdkVersion: {info.sdkVersion}";
        CheckForUpdate();
    });

    private void CheckForUpdate()
    {
        // An update, no update and an error all end in GoOn, so a failed check does not stop the
        // startup. A forceUpdate of 0 or 1 changes only the wording, and another value leaves the
        // label's text as it was.
        OrvexApp.GetUpdate(
            "en",
            update => GoOn(update.forceUpdate switch
            {
                0 => $"Not Force: {update.message}",
                1 => $"Force: {update.message}",
                _ => ui.txtUpdateMessage.Text,
            }),
            () => GoOn("Nothing Update"),
            (_, error) =>
            {
                Log.Error(error);
                GoOn($"Get Update Error: {error}");
            });

        void GoOn(string message)
        {
            ui.txtUpdateMessage.Text = message;
            InitOrvex();
        }
    }

    private void InitOrvex()
    {
        // One ad unit is built per listed format, six here and five for the second mediation. The
        // Set calls all come before Init, so the client has its settings when it starts.
        AdNetworkAdFormat[] formats =
        [
            AdNetworkAdFormat.AppOpen, AdNetworkAdFormat.Banner, AdNetworkAdFormat.Interstitial,
            AdNetworkAdFormat.RewardedIntersitial, AdNetworkAdFormat.Rewarded, AdNetworkAdFormat.Native,
        ];
        SecondMediationAdFormat[] secondFormats =
        [
            SecondMediationAdFormat.Banner, SecondMediationAdFormat.Interstitial, SecondMediationAdFormat.Native,
            SecondMediationAdFormat.MREC, SecondMediationAdFormat.Rewarded,
        ];
        client.SetAttributionInfo(new(Placeholder, Placeholder, Placeholder));
        client.SetMediationInfo(new(Placeholder, Placeholder));
        client.SetAdNetworkInfo(new(Placeholder, [.. formats.Select(format => new AdNetworkAdUnit(Placeholder, format))]));
        client.SetSecondMediationInfo(
            new(Placeholder, Placeholder, [.. secondFormats.Select(format => new SecondMediationAdUnit(Placeholder, format))]));
        client.SetSocialLoginInfo(new(Placeholder, Placeholder));
        client.Init();
    }

    private void OnLogin()
    {
        // The status shows at once, the revenue only when the properties arrive. If they fail,
        // that label keeps its text and the error is logged.
        ui.txtLoginStatus.Text = "Orvex Logged";
        OrvexUser.GetProperties(
            properties => ui.txtIAPRevenue.Text = Json.Write(properties.data),
            (_, error) => Log.Error($"OrvexUser.GetProperties error: {error}"));
    }

    /// <summary>Also called on the threads that send analytics, which have no current world.</summary>
    private void OnApiError(string url, long status, string text)
    {
        // World.Logger takes the place of the Log used elsewhere here, because this can run
        // without a current world.
        World.Logger.Error($"apiUrl: {SecretMask.Apply(url)} - {status}");
        World.Logger.Error($"error: {text}");
    }
}
