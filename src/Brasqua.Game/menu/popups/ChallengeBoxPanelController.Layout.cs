/*
 * Builds the surprise box's overlay and keeps the nodes that Init and the opening routine change
 * later: the texts, the box's rig, the burst and the prompt. Only the box takes the tap that opens
 * it.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class ChallengeBoxPanelController
{
    private readonly Rig boxSkeletonGraphic = new("menu/surprise_box");
    private readonly Label description = Paragraph(Plain(""), 1300, Theme.Light);
    private readonly Node burst = new Node("burst").With(StarBurst(520), Confetti()).Anchored(Anchors.Centre).Hidden();
    private readonly Node prompt = Label(Theme.BigGold, Text("challenge_box_open")).Moving(Motion.Pulse);
    /// <summary>
    /// Set by Build, which therefore has to run before Init binds a text to it.
    /// </summary>
    private Label title = null!;

    protected override Node Build()
    {
        var ribbon = Ribbon(Plain(""), Tone.Purple, 860);
        title = ribbon.Caption;
        var box = Spacer(560, 500).With(Rays(820), boxSkeletonGraphic.At(0, -220), Sparkles(700, 500), burst);
        var overlay = Overlay(null, ribbon, description, Tappable("surprise box", OnClickOpen, box), prompt);
        overlay.Sounds.openSevice = "ui/fanfare";
        return overlay;
    }
}
