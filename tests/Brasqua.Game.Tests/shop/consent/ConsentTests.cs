/*
 * Holds the consent service's answer back to check what start-up does before, after and without
 * it. HeldConsent stores the callback that Update receives, so a null Answer means nobody was
 * asked, and invoking it lets the boot scene move on to the login scene.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(true, null, null, true, null)]
    [InlineData(false, null, null, false, null)]
    [InlineData(true, "down", null, false, "Consent error update info: down")]
    [InlineData(true, null, "broken", false, "Consent error load and show: broken")]
    public void TheFirstSceneWaitsForAnyAnswerAndOnlyAYesIsRemembered(
        bool allowsAds, string? updateError, string? formError, bool remembered, string? logged)
    {
        var consent = new HeldConsent(allowsAds, formError);
        using var game = TestGame.Boot(new() { BeforeLaunch = services => services.Add<IConsentService>(consent) });
        // Ten seconds pass with the answer still held, so a game that is still in the boot scene
        // is waiting for it and not just loading.
        game.Run(seconds: 10);
        Assert.Equal(SceneNames.Boot, game.SceneName);

        consent.Answer!(updateError);
        game.AwaitScene(SceneNames.Login);

        // Permission alone is not enough: with "down" or "broken" allowsAds is true, yet an error
        // at either step leaves nothing remembered.
        Assert.Equal(remembered, GDPRController.IsSetConsented());
        Assert.Equal(logged, game.Log.Problems.FirstOrDefault(line => line.StartsWith("Consent")));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void NobodyIsAskedOfflineOrTwice(bool offline, int consented)
    {
        var consent = new HeldConsent(true, null);
        using var game = TestGame.Launch(new()
        {
            Settings = new() { Offline = offline },
            BeforeLaunch = services =>
            {
                services.Add<IConsentService>(consent);
                Prefs.SetInt(GDPRController.ConsentedKey, consented);
            },
        });

        // Only Update sets Answer, so null proves that no request was made during the launch.
        Assert.Null(consent.Answer);
    }

    private sealed class HeldConsent(bool allowsAds, string? formError) : IConsentService
    {
        public Action<string?>? Answer { get; private set; }
        public bool CanRequestAds => allowsAds;

        public void Update(ConsentRequest request, Action<string?> onUpdated) => Answer = onUpdated;

        public void ShowFormIfRequired(Action<string?> onDismissed) => onDismissed(formError);
    }
}
