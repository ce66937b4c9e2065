/*
 * Asks for ad consent once at the start, then lets the game go on. ShowConsent either goes
 * straight to Finish or starts a chain of service callbacks: the info update, then the form, then
 * Finish. Errors are logged and also end in Finish, so a failed request doesn't hold the player
 * up.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Shop;

/// <summary>Gives the player the chance to answer the consent form, then lets the first change of scene go ahead.</summary>
public sealed class GDPRController : Component
{
    public const string ConsentedKey = "gdpr_set_consented";

    private const float StartDelay = 0.1f;

    private static IConsentService Consent => Services.Get<IConsentService>();

    public static bool IsSetConsented() => Prefs.GetInt(ConsentedKey) == 1;

    protected override void Start() => Run(ShowConsent());

    private static Routine ShowConsent()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(StartDelay);
        // Being offline stores nothing, so the question comes up again on a later start.
        if (IsSetConsented() || !Device.IsOnline)
            Finish();
        else
            Consent.Update(new(IsUnderAge: false, Services.Get<GameSettings>().ConsentTestDevices), OnConsentInfoUpdated);
    }

    private static void OnConsentInfoUpdated(string? error)
    {
        if (error == null)
        {
            Consent.ShowFormIfRequired(OnFormDismissed);
            return;
        }

        Log.Error($"Consent error update info: {error}");
        Finish();
    }

    /// <summary>
    /// Only a form step without error, after which ads may be requested, stores the key. Otherwise
    /// the next start asks the service again.
    /// </summary>
    private static void OnFormDismissed(string? error)
    {
        if (error != null)
        {
            Log.Error($"Consent error load and show: {error}");
        }
        else if (Consent.CanRequestAds)
        {
            Log.Info("Consent can request ads");
            Prefs.SetInt(ConsentedKey, 1);
        }

        Finish();
    }

    /// <summary>
    /// Must be reached on each path, since it sets the scene flag. Mediation is started only if its
    /// controller exists.
    /// </summary>
    private static void Finish()
    {
        SceneController.instance.IsGDPRLoaded = true;
        MediationAdsController.Instance?.SetAdsTrackingAndInitMediation();
    }
}
