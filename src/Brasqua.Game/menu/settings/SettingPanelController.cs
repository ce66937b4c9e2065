/*
 * Opens the settings, fills them from the current state, and answers their switches and doors.
 * Callers enter through Init, which opens the panel before it sets the nodes that Build assigns.
 * The doors lead to other panels or to OutsideLinks.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The player's switches, their account, and the doors to the small panels around them.</summary>
public sealed partial class SettingPanelController : UIView
{
    protected override UIType Kind => UIType.SettingPanel;

    private static DataController Data => DataController.instance;

    /// <summary>
    /// The slider stops at 0 and 1, so comparing with the middle turns its value into on or off.
    /// </summary>
    public static void OnMusicSlideValueChanged(float value) => AudioController.instance.Music = value > SliderController.Middle;

    public static void OnSfxSlideValueChanged(float value) => AudioController.instance.SFX = value > SliderController.Middle;

    public static void OnLoginClick()
    {
        // Without a network the sign-in ends here, before the preference is written or the login
        // panel opens.
        if (!NoInternetPanel.RequireNetwork())
            return;

        Prefs.SetInt(Account.StatusChangedKey, -1);
        new LoginPanelController().Open();
    }

    public static void OnClickLanguageBtn() => new LanguagesPanel().Open();

    public static void OnClickRateUs(Action? callBack = null) => RateUsController.Spawn(null, forceSpawn: true, callBack);

    public static void OnClickContactUs() => OutsideLinks.WriteFeedback();

    public static void OnClickNewVersion() => OutsideLinks.OpenStore();

    public static void OnClickPrivacyPolicy() => OutsideLinks.OpenPrivacyPolicy();

    public void Init()
    {
        Open();
        newVersionBadge.Active = Data.CheckVersion();
        music.SetSlideValue(AudioController.instance.Music ? 1 : 0);
        sfx.SetSlideValue(AudioController.instance.SFX ? 1 : 0);
        ShowAccount();
        // The gift code door appears once level 7 of restaurant 1 has a state above 0.
        giftCodeBtn.Active = Data.GetLevelState(1, 7) > 0;
        testerTools.Node.Active = Data.IsTester;
        playerClass.Bind(Kit.Text("settings_user_type", PlayerClassifyController.instance.GetPlayerClassifyLevel() + 1));
    }

    public void OnClickLogOut()
    {
        DatabaseController.instance.LogOutFacebook();
        // The rows read Account.IsSignedIn, so they are refreshed after the log-out.
        ShowAccount();
        SceneController.instance.LoadScene(SceneNames.MainMenu, saveData: false);
    }

    /// <summary>
    /// A redeemed gift closes the settings too, just before the gift panel closes itself.
    /// </summary>
    public void OnClickGiftCode() => new GiftCodePanelController(onRedeemed: OnClickClose).Open();

    public void OnClickClose() => Hide();

    public override void OnHide() => OnClickClose();

    private void ShowAccount() => (signIn.Active, signedIn.Active) = (!Account.IsSignedIn, Account.IsSignedIn);
}
