using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>What the panels of a filling and of a full piggy bank share. They are not on the panel stack.</summary>
public abstract partial class PiggyPanel(int currentValue, int minValue, int maxValue) : UIView
{
    private const int FullStage = 3;

    /// <summary>Runs when the player has closed the panel without buying.</summary>
    public Action? callBack { get; init; }

    protected abstract int SecondsLeft { get; }

    /// <summary>The pig with as many rubies in its window as that, and none while it holds none.</summary>
    public static string PictureOf(int value, int capacity) =>
        value <= 0 ? "shop/piggy/empty" : $"shop/piggy/stage_{Math.Min(FullStage, value * FullStage / capacity)}";

    public void OnClickSuperPig()
    {
        superPig.Moving(Motion.Bump);
        Sfx.Play("ui/ruby");
    }

    public void OnClickInfoBtn() => infoPanel.Show();

    public void OnClickInfoPanel() => infoPanel.Hide();

    public void OnClickClose() => Close(callBack);

    public void OnBuyPiggyBank()
    {
        if (!IsOpen)
            return;

        Close(seconds: 0);
        if (PiggyBankController.instance is { } menuPiggy)
            menuPiggy.OnBuyPiggyBank(currentValue);
        else if (World.FindAll<WinPanelController>().FirstOrDefault(panel => panel.IsOpen) is { } winPanel)
            winPanel.OnBuyPiggyBankInGame();
        else
            OnBuyPiggyBankInGame();
    }

    private void OnBuyPiggyBankInGame() => PiggyStore.Break(currentValue);
}
