/*
 * Asks AddressableController for a bundle and then polls it once a second, turning its state into
 * a text and a picture. The polling ends when the bundle is present and the device is online.
 */
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

/// <summary>Starts a bundle's download and tells how it stands. Closing it does not stop the download.</summary>
[StaysOnBack("Tells how a download stands, and closes by its cross.")]
public sealed partial class DowloadingPanel : UIView
{
    private const float PollSeconds = 1;

    public void Init(string bundleTag)
    {
        // The request goes out before the first poll, which would otherwise find the bundle
        // neither under way nor present and report a failure.
        Open();
        AddressableController.instance.DownloadBundle(bundleTag);
        Run(FollowDownload(bundleTag));
    }

    public void OnClosePanel() => Close();

    public override void OnHide() => Close();

    private Routine FollowDownload(string bundleTag)
    {
        var bundles = AddressableController.instance;
        while (true)
        {
            // The order decides: being offline hides every other state, even that of a present
            // bundle. A failure does not end the loop, so a later retry shows as working again.
            if (!Device.IsOnline)
                ShowStatus("download_content_data_1", offline);
            else if (bundles.IsBundleDownloading(bundleTag))
                ShowStatus("download_content_data_2", working);
            else if (!bundles.HasBundle(bundleTag))
                ShowStatus("download_content_failed", offline);
            else
                break;

            yield return Wait.RealSeconds(PollSeconds);
        }

        ShowStatus("download_content_data_3", done);
    }

    /// <summary>
    /// The picture must be one of the three fields; any other node would hide them all.
    /// </summary>
    private void ShowStatus(string key, Node picture)
    {
        processTXT.Bind(Kit.Text(key));
        (offline.Active, working.Active, done.Active) = (picture == offline, picture == working, picture == done);
    }
}
