/*
 * Shows a postcard of the pass with three ways out, which all close it through OnHide. One opens
 * the pass, one goes to the menu's level popup and one just closes. The callBack is handed on to
 * the pass in the first case and run directly in the last.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>A poster that advertises the pass.</summary>
[StaysOnBack("A poster of the pass that leaves by its own button, in the menu and in a level alike.")]
public sealed class BattlePassPosterController : UIView
{
    private const float ClosingTime = 0.4f;

    /// <summary>Runs when the poster is dismissed, or else when the pass that it opened closes.</summary>
    public Action? callBack { get; init; }

    protected override UIType Kind => UIType.BPPoster;

    public void OnClickLetgo()
    {
        // The callBack is passed along rather than run here, so what waits on the poster goes on
        // waiting until the pass closes.
        XmasPassController.Instance?.OnOpenBattlePass(callBack);
        OnHide();
    }

    public void OnClickShowLevelPopup()
    {
        OnHide();
        MainMenuController.instance?.OnOpenMaxResInZone();
    }

    public void OnClickClose()
    {
        // The close is asked for before callBack runs, so whatever callBack opens comes after the
        // poster has begun to leave.
        OnHide();
        callBack?.Invoke();
    }

    public override void OnHide() => Close(seconds: ClosingTime);

    protected override Node Build() => Dialog(Text("season_pass"), OnClickClose,
            SeasonLook.Postcard(
                PonyFigure.InFullArmour().Scaled(0.54f).At(-190, -168),
                Showcase(Icon(SeasonLook.GoldenTicket, 300), 420).At(270, -10)),
            Paragraph(Text("pass_poster"), 960))
        .Footer(
            TextButton("play", Text("season_play"), OnClickShowLevelPopup, Tone.Blue),
            TextButton("go", Text("season_lets_go"), OnClickLetgo));
}
