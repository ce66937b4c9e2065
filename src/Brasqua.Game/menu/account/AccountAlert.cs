/*
 * Turns the pick into an outcome: continuing applies the chosen save and marks the login as
 * social, while closing goes back to guest without applying either.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Lets the player choose between the local and the cloud save when each is ahead in something.</summary>
[StaysOnBack("A choice between two saves that the player must make.")]
public sealed partial class AccountAlert(GameData localData, GameData remoteData) : UIView
{
    public static void Spawn(GameData localData, GameData remoteData) => new AccountAlert(localData, remoteData).Open();

    private void OnClickToggle()
    {
        // Only the first pick enables and pulses the button; switching cards afterwards changes
        // nothing here.
        if (continueButton.Interactable)
            return;

        continueButton.Interactable = true;
        continueButton.Moving(Motion.Pulse);
    }

    private void OnClickContinue()
    {
        // False means that the local card is on, since the button needs a pick first.
        DatabaseController.instance.ProgressAfterLogin(writeOver: keepCloud.IsOn);
        Account.LoginType = LoginType.Social;
        DataController.instance.SaveData(false);
        Close();
    }

    private void OnClickClose()
    {
        Account.LoginType = LoginType.Guest;
        Close();
    }
}
