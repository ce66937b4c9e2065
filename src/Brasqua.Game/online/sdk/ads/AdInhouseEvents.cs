namespace Brasqua.Game.Online;

/// <summary>What happens to in-house ads. One for a world, so that listeners outlast the controllers of its scenes.</summary>
public sealed class AdInhouseEvents
{
    public event Action<OrvexAdsData>? OnAdClickEvent;
    public event Action<OrvexAdsData>? OnAdOpenedEvent;
    public event Action<OrvexAdsData>? OnAdCloseEvent;
    public event Action<OrvexAdsData, Exception>? OnAdOpenFailEvent;
    public event Action<Exception>? OnAdLoadFailEvent;

    internal void Clicked(OrvexAdsData data) => OnAdClickEvent?.Invoke(data);

    internal void Opened(OrvexAdsData data) => OnAdOpenedEvent?.Invoke(data);

    internal void Closed(OrvexAdsData data) => OnAdCloseEvent?.Invoke(data);

    internal void FailedToOpen(OrvexAdsData data, Exception error) => OnAdOpenFailEvent?.Invoke(data, error);

    internal void FailedToLoad(Exception error) => OnAdLoadFailEvent?.Invoke(error);
}
