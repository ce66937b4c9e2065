namespace Brasqua.Game.Platform;

/// <summary>On the desktop every bundle ships with the game.</summary>
public sealed class ShippedContent : IContentDownloads
{
    public void GetDownloadSize(string bundleTag, Action<long> onAnswer) => onAnswer(0);

    public void Download(string bundleTag, Action<bool> onFinished) => onFinished(true);
}
