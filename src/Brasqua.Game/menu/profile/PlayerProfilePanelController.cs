/*
 * Writes a tapped avatar, frame or account picture to the player's data at once and redraws what
 * shows it. The click handlers end in ShowChange, which repaints this panel through ShowChoice and
 * then the main menu. Saving and publishing wait for UpdateProfile, which runs on closing and
 * before a sign-in.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Online;
using Brasqua.Game.Ui;
using System.Globalization;

namespace Brasqua.Game.Menu;

/// <summary>The player's name, avatar and frame. A choice shows at once; closing saves and publishes it.</summary>
[StaysOnBack("Closing saves and publishes the choice, which the cross does.")]
public sealed partial class PlayerProfilePanelController : UIView
{
    private const int AvatarTab = 0;

    private static DataController Data => DataController.instance;
    private static APIController Api => APIController.instance;

    /// <summary>
    /// Clears UseFBAvatar too, since ShowChoice ticks no avatar button while that is set.
    /// </summary>
    public void OnClickAvatarBtn(int id)
    {
        (Data.UseFBAvatar, Data.PlayerAvatar) = (false, id.ToString(CultureInfo.InvariantCulture));
        ShowChange();
    }

    public void OnClickFrameBtn(int id)
    {
        Data.gameData.currFrame = id;
        ShowChange();
    }

    public void OnClickFacebookBtn()
    {
        if (Account.IsSignedIn)
        {
            Data.UseFBAvatar = true;
            ShowChange();
            return;
        }

        // Signing in reads the save anew, and ends this scene.
        UpdateProfile();
        SettingPanelController.OnLoginClick();
    }

    public void OnClickClose()
    {
        UpdateProfile();
        Close();
    }

    /// <summary>
    /// A name of nothing but spaces trims to length 0 and leaves the stored name as it was. Without
    /// any stored name the choice is still saved, but not published.
    /// </summary>
    public void UpdateProfile()
    {
        if (ipfName.Text.Trim() is { Length: > 0 } name)
            Data.PlayerName = name;
        Data.SaveData(false);
        if (Data.PlayerName != "")
            Api.UpdateProfile(new(Data.PlayerName, Data.FacebookID));
    }

    protected override void Start() => ShowChoice();

    private void OnSelectTab(int index) => (panelAva.Active, panelFrame.Active) = (index == AvatarTab, index != AvatarTab);

    private void ShowChange()
    {
        ShowChoice();
        avatar.Moving(Motion.Bump);
        // The menu shows the same avatar and frame, so it is told as well, if there is one.
        MainMenuController.instance?.Profile.UpdateAvatar();
        MainMenuController.instance?.UpdateFrame();
    }

    /// <summary>
    /// Reads the whole choice from the data, so it serves both the opening and each change. The
    /// account's tick and the avatars' ticks exclude each other.
    /// </summary>
    private void ShowChoice()
    {
        avatar.Avatar = Api.GetPlayerAvatar();
        avatar.ShowFrame(Data.gameData.currFrame);
        goFBSelected.Active = Data.UseFBAvatar;
        foreach (var button in profileAvatarButtons)
            button.OnSelect(!Data.UseFBAvatar && $"{button.ID}" == Data.PlayerAvatar);
        foreach (var button in frameList)
        {
            button.OnSelect(button.ID == Data.gameData.currFrame);
            // Each frame is previewed around the avatar now in use.
            button.View.Avatar = avatar.Avatar;
        }
    }
}
