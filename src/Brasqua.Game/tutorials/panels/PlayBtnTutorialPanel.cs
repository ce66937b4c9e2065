using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tutorials;

/// <summary>Shows the play button to a player who has not found it after a moment.</summary>
public sealed class PlayBtnTutorialPanel : HintOwner
{
    private const float Delay = 2;

    /// <summary>For when the level map goes out of sight.</summary>
    public static void Cancel() => World.Find<PlayBtnTutorialPanel>()?.Finish();

    protected override void OnCreate() => this.HoldBack();

    protected override void Start() => After(Delay, () =>
    {
        if (World.Find<LevelSelectorController>() is { isLockUI: false, playBtn.ActiveInTree: true } selector)
            Show(Hint.Pointing(Kit.Text("tut_play_button"), selector.playBtn, () => OnClick(selector)), freezes: false);
        else
            Finish();
    });

    private void OnClick(LevelSelectorController selector)
    {
        Analytics.Log("tut_playbtn_click");
        selector.OnClickPlay();
        Finish();
    }
}
