namespace Brasqua.Game.Platform;

/// <summary>Fetches bundles of content by tag. Answers arrive on the main thread.</summary>
public interface IContentDownloads
{
    /// <summary>Answers with the bytes still to fetch, which is 0 for a bundle that is here already.</summary>
    void GetDownloadSize(string bundleTag, Action<long> onAnswer);

    void Download(string bundleTag, Action<bool> onFinished);

    /// <summary>The path of every cached version of every bundle. A path ends in its version's name.</summary>
    IReadOnlyList<string> CachedVersions();

    void DeleteCached(string path);
}
