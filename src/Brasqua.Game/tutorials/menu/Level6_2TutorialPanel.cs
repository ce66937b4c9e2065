using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tutorials;

/// <summary>Explains why the first level whose key takes two stars has to be played again.</summary>
public sealed class Level6_2TutorialPanel(LevelSelectorController selector) : MenuChain(selector.levelSelectPanel)
{
    protected override IEnumerable<MenuStep> Steps() =>
    [
        // Both speak of the star that brings the key, which stays in sight beside the level.
        new(1, "tut_menu_replay", () => selector.FocusKeyButton()?.Node, () => { }) { Watch = () => selector.Stages },
        new(0, "tut_menu_replay_play", () => selector.playBtn, OnClickPlay) { Watch = () => selector.Stages },
    ];

    private void OnClickPlay()
    {
        selector.OnClickPlay();
        Analytics.Log("tutorial_complete");
    }
}
