/*
 * Puts a last choice between the player and a lost season level. Declining closes this panel and
 * brings the lose panel back through its forced Init, while playing on closes it and resumes
 * through OnEventKeepPlay.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>Asks once more, after a declined rescue in the season's restaurant, whether to give the level up.</summary>
[StaysOnBack("A question that only its buttons answer.")]
public sealed class R1402LossProgressPanel(EventLosePanel losePanel) : UIView
{
    private static GameController Game => GameController.instance!;

    /// <summary>
    /// The dialog's own close button lands here as well, so closing the question counts as giving
    /// up.
    /// </summary>
    public void OnClickClose()
    {
        Close();
        losePanel.Init(force: true);
        Sfx.Play("level/lose");
    }

    public void OnClickKeepPlay()
    {
        Close();
        Game.OnEventKeepPlay();
    }

    protected override void Start() => this.HoldBack();

    /// <summary>
    /// The well repeats the level's progress, so the player sees what giving up would cost.
    /// </summary>
    protected override Node Build() => Dialog(Text("quit_title"), OnClickClose,
            EventRestaurantLook.Of(RestaurantIds.Seasonal).Banner(940, 240),
            Well(EventLossProgressPanel.Of(Game, 880)))
        .Toned(Tone.Purple)
        .Balance(new RubyPurse().Node)
        .Footer(TextButton("keep playing", Text("quit_keep_playing"), OnClickKeepPlay, icon: "play").Sized(440, 124));
}
