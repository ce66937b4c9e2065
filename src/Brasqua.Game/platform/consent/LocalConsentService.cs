namespace Brasqua.Game.Platform;

/// <summary>The desktop's ads are our own and track nobody, so there is no form to show.</summary>
public sealed class LocalConsentService : IConsentService
{
    public bool CanRequestAds => true;

    public void Update(ConsentRequest request, Action<string?> onUpdated) => onUpdated(null);

    public void ShowFormIfRequired(Action<string?> onDismissed) => onDismissed(null);
}
