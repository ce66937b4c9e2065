using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>What every panel that ends a level shares: the chef beside a card, and ways out that run only once.</summary>
public abstract partial class ResultPanel : UIView
{
    private bool isLeaving;

    protected static GameController Game => GameController.instance!;

    /// <summary>Opens the panel with the chef alone; <see cref="ShowFrame"/> brings the card.</summary>
    protected void Begin()
    {
        Game.IsShowAds = true;
        Open();
        chef.Node.Tween().InRealTime().Move(chef.Node.Position with { Y = 0 }, 0.45f, Ease.CubicOut);
    }

    /// <summary>Does the first way out that the player takes, and ignores the others.</summary>
    protected void Leave(Action wayOut)
    {
        if (isLeaving)
            return;
        (isLeaving, Node.Interactive) = (true, false);
        wayOut();
    }

    /// <summary>Leaves for the menu, after an interstitial when one is due.</summary>
    protected void LeaveAfterInterstitial(AdBreak occasion) =>
        Leave(() => Services.Get<ILevelShop>().TakeBreak(Game.Rules.Chapter, Game.Rules.Id, occasion, LevelScene.LeaveToMenu));

    /// <summary>Loads a level's scene for one energy, or opens the refill panel.</summary>
    protected void Replay(string scene)
    {
        if (!isLeaving && Services.Get<ILevelMenu>().TrySpendEnergy())
            Leave(() => SceneController.instance.LoadScene(scene, saveData: true));
    }
}
