using Brasqua.Game.Platform;

namespace Brasqua.Game.Core;

public sealed partial class DatabaseController
{
    public const string FACEBOOK_TOKEN = "facebook_token";
    public const string ProfilePictureFile = "profile_pic.png";

    /// <summary>An account's picture is small and square. A larger one is neither kept nor read.</summary>
    public const int ProfilePictureMostBytes = ISocialNetwork.PictureMostBytes;

    private const int PictureSize = 100;
    private const float PictureDelay = 0.1f;

    /// <summary><see cref="ProfilePictureFile"/> has been fetched anew.</summary>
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
        ChangePicture(() => Files.Delete(ProfilePictureFile));
    }

    /// <summary>Fetches the account's picture into <see cref="ProfilePictureFile"/>, and its name into the save.</summary>
    public void GetFacebookProfilePicture()
    {
        Social.GetPicture(PictureSize, png =>
        {
            if (png?.Length > ProfilePictureMostBytes)
                Log.Warning($"The account's picture of {png.Length} bytes is too large to keep.");
            else if (png != null && ChangePicture(() => Files.Write(ProfilePictureFile, png)))
                After(PictureDelay, () => ProfilePictureChanged?.Invoke());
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
            Log.Warning($"{ProfilePictureFile} stays as it was.", error);
            return false;
        }
    }
}
