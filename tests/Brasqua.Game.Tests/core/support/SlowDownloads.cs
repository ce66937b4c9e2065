/*
 * Answers a size query at once with 1000 but only stores the callback of a download, so that one
 * finishes when the test calls, say, Requests[0](true).
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

/// <summary>Downloads that end when the test says so.</summary>
public sealed class SlowDownloads : IContentDownloads
{
    public List<Action<bool>> Requests { get; } = [];

    public void GetDownloadSize(string bundleTag, Action<long> onAnswer) => onAnswer(1000);

    public void Download(string bundleTag, Action<bool> onFinished) => Requests.Add(onFinished);

    public IReadOnlyList<string> CachedVersions() => [];

    public void DeleteCached(string path) => throw new InvalidOperationException("Nothing is cached.");
}
