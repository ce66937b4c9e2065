using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>Explains why the first level whose key takes two stars has to be played again.</summary>
public sealed class Level6_2TutorialPanel(LevelSelectorController selector) : MenuChain(selector.levelSelectPanel)
{
    protected override IEnumerable<MenuStep> Steps() =>
    [
        new(1, "tut_menu_replay", () => selector.FocusKeyButton()?.Node, () => { }),
        new(0, "tut_menu_replay_play", () => selector.playBtn, OnClickPlay),
    ];

    private void OnClickPlay()
    {
        selector.OnClickPlay();
        Analytics.Log("tutorial_complete");
    }
}
