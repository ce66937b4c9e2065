namespace Brasqua.Game.Platform;

/// <summary>On the desktop every bundle ships with the game, so there is never anything to fetch.</summary>
public sealed class ShippedContent(string cacheFolder) : IContentDownloads
{
    public void GetDownloadSize(string bundleTag, Action<long> onAnswer) => onAnswer(0);

    public void Download(string bundleTag, Action<bool> onFinished) => onFinished(true);

    public IReadOnlyList<string> CachedVersions() => Directory.Exists(cacheFolder)
        ? [.. Directory.GetDirectories(cacheFolder).SelectMany(bundle => Directory.GetDirectories(bundle))]
        : [];

    public void DeleteCached(string path) => Directory.Delete(path, recursive: true);
}
