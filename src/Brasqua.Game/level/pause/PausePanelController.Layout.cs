using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public sealed partial class PausePanelController
{
    /// <summary>
    /// More than the window's width of 700, so that a card moved this far leaves the masked area.
    /// </summary>
    private const float SlideDistance = 1100;
    private const float SlideTime = 0.5f;

    private readonly Node cardWindow = new Node("losses") { Masks = true }.Sized(700, 420);
    /// <summary>
    /// Set by Build, which must have run before Init or InitLose, as they read these fields before
    /// Open is called.
    /// </summary>
    private Node pausePanel = null!;
    private Node quitPanel = null!;
    private Node? shownCard;

    protected override Node Build() => new Node("screens").With(pausePanel = PauseScreen(), quitPanel = QuitScreen());

    private Node PauseScreen() => Dialog(Text("level_title", LevelDataController.instance.currentLevel.id), OnClickContinue,
            boosters.Switches())
        .Toned(Tone.Blue)
        .Footer(
            TextButton("exit", Text("pause_exit"), OnClickExit, Tone.Red, "home"),
            TextButton("continue", Text("kit_continue"), OnClickContinue, icon: "play"))
        .Node.With(TextButton("close game", Text("pause_close_game"), () => new QuitPanelController().OnShow(), Tone.Grey)
            .Sized(290, 88).Docked(Anchors.BottomRight, -28, 24).Node);

    private Node QuitScreen() => Dialog(Text("quit_title"), KeepPlaying,
            Plate("well").Sized(1040, 460).With(
                new Rig("mascot/chef", clip: "sad") { RealTime = true }.Scaled(0.72f).Anchored(Anchors.BottomLeft, 200, 5),
                cardWindow.Docked(Anchors.Right, -10)))
        .Toned(Tone.Red)
        .Footer(
            TextButton("quit", Text("quit_confirm"), GiveUp, Tone.Red),
            TextButton("keep playing", Text("quit_keep_playing"), KeepPlaying, icon: "play").Sized(440, 124));

    private void ResetCards()
    {
        cardWindow.DestroyChildren();
        cardWindow.Add(LossCards.Progress(Game));
        shownCard = null;
    }

    private void ShowCard(Node card)
    {
        if (shownCard is null)
        {
            cardWindow.DestroyChildren();
        }
        else
        {
            Slide(shownCard, -SlideDistance);
            Slide(card.At(SlideDistance, 0), 0);
        }

        shownCard = cardWindow.Add(card);

        // The pause sets the time scale to 0, so a slide in game time would not move.
        static void Slide(Node node, float x) => node.Tween("slide").InRealTime().Move(new(x, 0), SlideTime, Ease.CubicOut);
    }
}
