namespace Brasqua.Game.Platform;

/// <summary>Asks for the player's consent to personalised ads. Each callback gets an error's message, or null.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> onUpdated);

    void ShowFormIfRequired(Action<string?> onDismissed);
}
