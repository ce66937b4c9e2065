/*
 * Keeps the top bar's avatar and its alert dot up to date, and opens the profile panel at a tap.
 * Start settles which avatar applies and shows it, then fetches the account's picture if it isn't
 * loaded yet. The picture comes from a cached file, read at once if it exists and again whenever
 * DatabaseController reports a change.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Platform;
using Brasqua.Game.Ui;
using System.Globalization;

namespace Brasqua.Game.Menu;

/// <summary>The player's picture in the top bar, with the badge for a newly won avatar.</summary>
public sealed class PlayerProfileController : Component
{
    public const string NewAvatarKey = "unlock_new_avatar";

    private readonly Node goNotification = Kit.AlertDot().Hidden();

    public PlayerProfileController(MenuHud hud)
    {
        profilePic = hud.Avatar;
        hud.Profile.Node.Add(goNotification);
        hud.Profile.Clicked += OpenPanel;
    }

    public AvatarImage profilePic { get; }

    private static DataController Data => DataController.instance;

    public void UpdateAvatar() => profilePic.Avatar = APIController.instance.GetPlayerAvatar();

    /// <summary>Takes up the account's cached picture. Without one, the avatar stays.</summary>
    public void LoadProfilePicture()
    {
        if (!Files.Exists(DatabaseController.PROFILE_PICTURE_FILE))
            return;

        try
        {
            // The read is capped in size. If it throws an IOException, neither the stored picture
            // nor the avatar on show has been touched.
            APIController.instance.fbAvatar = new(Files.Read(DatabaseController.PROFILE_PICTURE_FILE, DatabaseController.PROFILE_PICTURE_MOST_BYTES));
            UpdateAvatar();
        }
        catch (IOException error)
        {
            Log.Warning("The account's picture cannot be read.", error);
        }
    }

    /// <summary>
    /// The preference and the dot change together, so that Start can bring the dot back in a later
    /// session until the panel is opened.
    /// </summary>
    public void OnUnlockAvatar(bool active)
    {
        Prefs.SetInt(NewAvatarKey, active ? 1 : 0);
        goNotification.Active = active;
    }

    protected override void OnCreate() => DatabaseController.instance.ProfilePictureChanged += LoadProfilePicture;

    /// <summary>
    /// Find with the null check lets this run even when the database controller is already gone.
    /// </summary>
    protected override void OnDestroy() =>
        Singleton.Find<DatabaseController>()?.ProfilePictureChanged -= LoadProfilePicture;

    protected override void Start()
    {
        if (Data.PlayerAvatar == "")
        {
            // Picks a random free avatar and saves it, so later starts keep the same one. The
            // invariant culture keeps the stored number alike in every locale.
            Data.PlayerAvatar = Rng.Range(0, DataController.FreeAvatars).ToString(CultureInfo.InvariantCulture);
            Data.SaveData(false);
        }

        // Signing out drops the account's picture, while signing in doesn't turn it on. This has
        // to come before UpdateAvatar, so that the choice of avatar sees the corrected flag.
        Data.UseFBAvatar &= Account.IsSignedIn;
        UpdateAvatar();
        if (Account.IsSignedIn && !APIController.instance.IsLoadedFBAvatar())
            FetchAccount();
        goNotification.Active = Prefs.GetInt(NewAvatarKey) == 1;
    }

    private void FetchAccount()
    {
        if (Files.Exists(DatabaseController.PROFILE_PICTURE_FILE))
            LoadProfilePicture();
        else
            DatabaseController.instance.GetFacebookProfilePicture();

        // The id is requested only while the account's picture is in use, and KeepAccountId saves
        // the answer.
        if (Data.UseFBAvatar && Data.FacebookID == "")
            Services.Get<ISocialNetwork>().GetProfile(KeepAccountId, error => Log.Error(error));
    }

    private static void KeepAccountId(SocialProfile profile)
    {
        Data.FacebookID = profile.Id;
        Data.SaveData(false);
    }

    private void OpenPanel()
    {
        OnUnlockAvatar(false);
        new PlayerProfilePanelController().Open();
    }
}
