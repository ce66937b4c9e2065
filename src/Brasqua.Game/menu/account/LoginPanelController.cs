using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>Offers to sign in or, after the first sign-in, hands over the reward for it. Calls back once it has gone.</summary>
public sealed partial class LoginPanelController(bool isReward = false, Action? then = null) : UIView
{
    private const int RewardRubies = 50;
    private const int RewardMinutes = 30;

    private bool isClaimed;

    protected override UIType Kind => UIType.LoginPanel;

    private static DataController Data => DataController.instance;

    public void OnClickSignInWithFacebook()
    {
        if (!NoInternetPanel.RequireNetwork())
            return;

        DatabaseController.instance.LoginWithFaceBook();
        Close();
    }

    /// <summary>It has no button: a desktop offers no such account.</summary>
    public void OnClickSignInWithAppleId()
    {
        DatabaseController.instance.SignInWithApple();
        Close();
    }

    public void OnClickLogOut()
    {
        DatabaseController.instance.LogOutFacebook();
        Close();
    }

    public void OnClickClaim()
    {
        if (isClaimed)
            return;

        isClaimed = true;
        Sfx.Play("ui/reward");
        MainMenuController.instance?.IncreaseGem(Vector2.Zero, RewardRubies);
        Data.gameData.hasClaimLoginReward = 1;
        Data.Ruby += RewardRubies;
        Data.AddUnlimitedEnergy(RewardMinutes);
        Data.SaveData(true);
        EnergyController.instance?.PlayUnlimitedEnergyEffect();
        Close(then);
        FirebaseServiceController.instance.TrackingEarnRuby("reward", RewardRubies);
    }

    public override void OnHide() => Close(then);
}
