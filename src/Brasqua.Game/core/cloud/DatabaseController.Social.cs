using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

public sealed partial class DatabaseController
{
    public const string FACEBOOK_TOKEN = "facebook_token";
    public const string PROFILE_PICTURE_FILE = "profile_pic.png";

    /// <summary>An account's picture is small and square. A larger one is neither kept nor read.</summary>
    public const int PROFILE_PICTURE_MOST_BYTES = ISocialNetwork.PictureMostBytes;

    private const int PICTURE_SIZE = 100;
    private const float PICTURE_DELAY = 0.1f;

    /// <summary><see cref="PROFILE_PICTURE_FILE"/> has been fetched anew.</summary>
    public event Action? ProfilePictureChanged;

    /// <summary>The token for <see cref="PassiveLoginInFacebook"/>; null when the last sign-in left none.</summary>
    public string? StoredFacebookToken => Credentials.Get(FACEBOOK_TOKEN) is { Length: > 0 } token ? token : null;

    private static ISocialNetwork Social => Services.Get<ISocialNetwork>();

    public void LoginWithFaceBook()
    {
        BeginSignIn();
        ShowLoadingOverlay();
        Social.LogIn("public_profile", token =>
        {
            if (token == null)
            {
                EndSignIn(Local.LoadData);
                return;
            }

            Account.ConfirmPendingChange();
            Account.LoginType = LoginType.Guest;
            SignIn(cloud => cloud.SignInWithSocialToken(token), token);
        });
    }

    /// <summary>Restores the cloud user of an earlier run, so that uploads go on. If it fails there are none.</summary>
    public void PassiveLoginInFacebook(string fbToken) => _ = auth?.SignInWithSocialToken(fbToken);

    public void LogOutFacebook()
    {
        LevelDataController.instance.lastestPassedLevel = null;
        Account.LoginType = LoginType.Guest;
        Prefs.SetInt(Account.StatusChangedKey, 1);
        Social.LogOut();
        ChangePicture(() => Files.Delete(PROFILE_PICTURE_FILE));
    }

    /// <summary>Fetches the account's picture into <see cref="PROFILE_PICTURE_FILE"/>, and its name into the save.</summary>
    public void GetFacebookProfilePicture()
    {
        Social.GetPicture(PICTURE_SIZE, png =>
        {
            if (png?.Length > PROFILE_PICTURE_MOST_BYTES)
                Log.Warning($"The account's picture of {png.Length} bytes is too large to keep.");
            else if (png != null && ChangePicture(() => Files.Write(PROFILE_PICTURE_FILE, png)))
                After(PICTURE_DELAY, () => ProfilePictureChanged?.Invoke());
        });
        Social.GetProfile(OnProfile, error => Log.Error(error));
    }

    protected override void Start() => Social.Activate(isGameShown => Time.Scale = isGameShown ? 1 : 0);

    private static void OnProfile(SocialProfile profile)
    {
        // An account without a picture is asked at every visit to the menu, which must not undo a typed name.
        if (Local.FacebookID != profile.Id || Local.PlayerName == "")
            Local.PlayerName = profile.Name;
        Local.FacebookID = profile.Id;
        Local.SaveData(true);
        Services.Get<IBackendReports>().ProfileChanged(Local.PlayerName, profile.Id);
    }

    private static bool ChangePicture(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"{PROFILE_PICTURE_FILE} stays as it was.", error);
            return false;
        }
    }
}
