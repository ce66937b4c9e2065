/*
 * Fetches restaurant bundles by tag and records the ones present in the live save. DownloadBundle
 * marks a tag as under way, asks for its size, and either counts it as present at once, when
 * nothing is left to fetch, or leaves the outcome to OnDownloadEnded. A failed tag stays in
 * bundleToDownload, which a routine begun in Start goes through every 15 minutes. After a change
 * of app version, Start also deletes outdated cached bundles, and ForgetBundles empties the save's
 * list when a record is next replaced.
 */
using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

/// <summary>Fetches the restaurants of the last zone, and lists in the save the bundles that the device has.</summary>
public sealed class AddressableController : Manager<AddressableController>
{
    public static AddressableController instance => Singleton.Get<AddressableController>();

    public const string NoBundle = "none";
    public const string BuildVersionKey = "build_version";

    private const float RetrySeconds = 900;
    private const string CatalogName = "bundle_active";

    /// <summary>
    /// Tags with a request under way. Its Add returns false for a tag already in it, which stops a
    /// second request.
    /// </summary>
    private readonly HashSet<string> downloadTasks = [];
    /// <summary>
    /// Tags for the retry loop. A failed download stays here; OnDownloadEnded takes a successful
    /// one out.
    /// </summary>
    private readonly HashSet<string> bundleToDownload = [];

    private static IContentDownloads Downloads => Services.Get<IContentDownloads>();
    /// <summary>
    /// Looked up through the live save at each use, so once a record is replaced this is the new
    /// record's list.
    /// </summary>
    private static List<string> Downloaded => DataController.instance.gameData.hasDowloadedData;

    public string getBundleTag(int id) => RestaurantChain.BundleTag(id) ?? NoBundle;

    public bool IsBundleDownloading(string bundleTag) => downloadTasks.Contains(bundleTag);

    public bool HasBundle(string bundleTag) => Downloaded.Contains(bundleTag);

    /// <summary>
    /// A restaurant without a bundle is passed over, and onComplete is not called for it.
    /// </summary>
    public void DownloadRestaurantBundle(int id, Action? onComplete = null)
    {
        if (getBundleTag(id) is not NoBundle and var bundleTag)
            DownloadBundle(bundleTag, onComplete);
    }

    /// <summary>Ignored while offline or already under way. <paramref name="onComplete"/> hears only of success.</summary>
    public void DownloadBundle(string bundleTag, Action? onComplete = null)
    {
        // The online check comes first: an offline call must not leave the tag marked as under
        // way, or later calls would be turned away.
        if (!Device.IsOnline || !downloadTasks.Add(bundleTag))
            return;

        bundleToDownload.Add(bundleTag);
        Downloads.GetDownloadSize(bundleTag, size =>
        {
            Log.Info($"{bundleTag} has {size} bytes to download");
            if (size > 0)
            {
                Downloads.Download(bundleTag, succeeded => OnDownloadEnded(bundleTag, succeeded, onComplete));
                return;
            }

            downloadTasks.Remove(bundleTag);
            Downloaded.AddOnce(bundleTag);
            onComplete?.Invoke();
        });
    }

    protected override void Start()
    {
        if (Prefs.GetString(BuildVersionKey) != Device.AppVersion && Device.IsOnline)
        {
            DeleteOldBundles();
            DataController.instance.onRecordReplaced += ForgetBundles;
        }

        Run(RetryUnfinished());
    }

    private void OnDownloadEnded(string bundleTag, bool succeeded, Action? onComplete)
    {
        // Unmarked whatever the outcome, because after a failure the retry loop needs
        // DownloadBundle to accept the tag again.
        downloadTasks.Remove(bundleTag);
        if (!succeeded)
        {
            Log.Warning($"The download of {bundleTag} failed");
            return;
        }

        Downloaded.AddOnce(bundleTag);
        bundleToDownload.Remove(bundleTag);
        onComplete?.Invoke();
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnDownloadCompleted);
        Log.Info($"{bundleTag} has been downloaded");
    }

    private Routine RetryUnfinished()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RetrySeconds);
            // Goes over a copy, because DownloadBundle and its callbacks change the set. No
            // onComplete is passed, so a retry that succeeds does not run the first caller's
            // callback.
            foreach (var bundleTag in bundleToDownload.ToList())
                DownloadBundle(bundleTag);
        }
    }

    private static void DeleteOldBundles()
    {
        // Without the catalog there is nothing to tell old versions from current ones, so none is
        // deleted.
        if (!Content.Folder.Exists(Tables.PathOf(CatalogName)))
            return;

        var inUse = Tables.Load<RemoteCatalog>(CatalogName).m_InternalIds;
        foreach (var path in Downloads.CachedVersions().Where(path => !inUse.Contains(Path.GetFileName(path))))
        {
            Log.Info($"Delete Old Bundle {path}");
            Downloads.DeleteCached(path);
        }
    }

    // The cleaning only counts as done once the save knows of it: the player may quit before loading one.
    private static void ForgetBundles()
    {
        // Takes itself off the event, so the list is emptied once and bundles fetched afterwards
        // stay listed.
        DataController.instance.onRecordReplaced -= ForgetBundles;
        if (Downloaded.Count > 0)
        {
            Downloaded.Clear();
            DataController.instance.SaveData(false);
        }

        Prefs.SetString(BuildVersionKey, Device.AppVersion);
    }
}
