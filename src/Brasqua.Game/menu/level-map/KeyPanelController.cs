using Brasqua.Game.Core;

namespace Brasqua.Game.Menu;

/// <summary>Explains a key box that is not full yet, and leads to the next key.</summary>
public sealed partial class KeyPanelController(LevelSelectorController levelSelector, int totalKeys, int totalLevels) : UIView
{
    protected override UIType Kind => UIType.KeyUnlockPanel;

    public static void Spawn(LevelSelectorController levelSelector, int totalKeys, int totalLevels) =>
        new KeyPanelController(levelSelector, totalKeys, totalLevels).Open();

    public override void OnHide() => Close();

    public void OnClickContinue()
    {
        Close();
        levelSelector.FocusKeyButton()?.OnSelectLevel();
    }
}
