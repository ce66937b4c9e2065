/*
 * Explains a closed restaurant through three looks: the plain one, one that offers the download
 * and one that follows it. Start picks the look from the state of the restaurant's bundle, and
 * Show alone turns the parts on and off. A tap on download starts the transfer and runs
 * StartDownload, which hands over to FollowDownload; a panel opened in mid-download goes straight
 * to the latter.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Tells why a restaurant is closed, and fetches one that has to be downloaded.</summary>
/// <param name="chapter"><see cref="RestaurantIds.None"/> for one that the tables don't have yet.</param>
public sealed partial class RestaurantUnlockPanel(int chapter) : UIView
{
    private const float NoteSeconds = 1.5f;

    // The bar only shows that something is happening: the download doesn't tell how far it is.
    private const float FirstStretch = 0.35f;
    /// <summary>
    /// Also where FollowDownload starts the bar, so the two routines join without a jump.
    /// </summary>
    private const float SecondStretch = 0.7f;
    private const float StretchSeconds = 1.5f;

    private enum Look
    {
        Default,
        Download,
        Downloading,
    }

    protected override UIType Kind => UIType.RestaurantUnlockPanel;

    public static void Spawn(int chapter, Node? parent) => new RestaurantUnlockPanel(chapter).Open(parent);

    public override void OnHide() => Close();

    public void OnClickFind()
    {
        Close();
        MainMenuController.instance?.OpenLastestRestaurant();
    }

    /// <summary>
    /// Offline, only a tooltip appears and the look stays, so the player can tap again.
    /// </summary>
    public void OnClickDownLoad()
    {
        if (Device.IsOnline)
        {
            AddressableController.instance.DownloadRestaurantBundle(chapter);
            Run(StartDownload());
        }
        else
        {
            Kit.ShowTooltip(DowloadBtnGO, Kit.Text("res_no_connection"), NoteSeconds);
        }
    }

    protected override void Start()
    {
        if (Bundles.IsDownloading(chapter))
            Run(FollowDownload());
        else
            Show(Bundles.IsMissing(chapter) ? Look.Download : Look.Default);
    }

    private void Show(Look look)
    {
        // A missing bundle hides the key parts only once the keys suffice. With KeyBoxChapter at
        // 5, restaurant 7 shows both buttons; at 7 it shows only the download.
        var needsKeys = look != Look.Download || DataController.instance.KeyBoxChapter < chapter;
        FlagGO.Active = needsKeys && chapter > 0;
        FindBtnGO.Active = needsKeys && look != Look.Downloading;
        downloadIcon.Active = DowloadBtnGO.Active = look == Look.Download;
        progress.Node.Active = look == Look.Downloading;
        padlock.Active = look == Look.Default && !RestaurantButton.IsOpen(chapter);
    }

    private Routine StartDownload()
    {
        Show(Look.Downloading);
        progress.GlideTo(FirstStretch, 1);
        yield return Wait.RealSeconds(StretchSeconds);
        progress.GlideTo(SecondStretch, 1);
        yield return Wait.RealSeconds(StretchSeconds);
        yield return Wait.For(FollowDownload());
    }

    /// <summary>
    /// Sets the look and the bar itself, since Start may enter here without StartDownload. It then
    /// polls once a second until the bundle is no longer downloading.
    /// </summary>
    private Routine FollowDownload()
    {
        Show(Look.Downloading);
        progress.Value = SecondStretch;
        while (Bundles.IsDownloading(chapter))
            yield return Wait.RealSeconds(1);
        progress.GlideTo(1, 0.1f);
        yield return Wait.RealSeconds(0.1f);
        Show(Look.Default);
    }
}
