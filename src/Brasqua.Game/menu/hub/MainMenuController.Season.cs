using Brasqua.Game.Events;

namespace Brasqua.Game.Menu;

public sealed partial class MainMenuController
{
    public XmasPassController xMasPassController { get; } = new();

    private void AddSeason()
    {
        Node.Add(xMasPassController.Node);
        BattlePassBtn = Hud.Right.Add(xMasPassController.goBtnBattlePass);
        Hud.Right.Add(xMasPassController.lockXmasPassBtn);
        Hud.Right.Add(xMasPassController.goBtnRestaurant);
        Hud.Left.Add(xMasPassController.goBtnPack);
    }

    private bool IntroduceSeason()
    {
        if (!SSEventDataController.instance.IsInSSEvent())
            return false;

        SSEventDataController.instance.IsShowAnimPopup = true;
        new SSEventIntroPanel().Open(Node);
        return true;
    }

    /// <summary>
    /// A season's intro comes before the other greetings, and the gift festival's too, and both lead on to them: a
    /// day's letter waits behind it, never in its place.
    /// </summary>
    private void GreetWithSeason(Action next)
    {
        if (SSEventDataController.instance.IsInSSEvent())
            new SSEventIntroPanel { callBack = next }.Open(Node);
        else if (SSEventController.CanDisplayEvent)
            GreetWithFestival(next);
        else
            next();
    }
}
