/*
 * Builds the level tab's nodes: shelves on the left, the level's card on the right. The
 * constructor makes the two buttons, hands them to the card and puts both halves on a page that
 * stays hidden until Init shows it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class LevelSelectorController
{
    private readonly ShelfView shelves = new("wall_bakery");
    private readonly Node extraJob = Tag(Text("detail_extra_job"), Tone.Purple).Rotated(-8).Anchored(Anchors.TopLeft, 30, 0);
    private readonly Node notify =
        Row(14, Icon("trophy", 104), Paragraph(Text("detail_level_finished"), 410, Theme.BodyLeft with { Size = 30 }));
    private readonly Node extraJobBtn;
    private readonly LevelCard card;

    public LevelSelectorController()
    {
        // Made here and not in field initializers, which cannot refer to the instance's click
        // handlers; both buttons must exist before the card takes them.
        playBtn = TextButton("play", Text("detail_play"), OnClickPlay, icon: "play").Sized(440, 132).Holding(extraJob);
        extraJobBtn = TextButton("extra job", Text("detail_find_job"), OnFindExtraJob, Tone.Blue).Sized(440, 132);
        card = new(notify, playBtn, extraJobBtn);
        levelSelectPanel = new Node("level map").Stretched().Hidden()
            .With(shelves.Docked(Anchors.Left), card.Docked(Anchors.Right));
    }

    /// <summary>The tab's page, which the restaurant panel holds.</summary>
    public Node levelSelectPanel { get; }

    public Node playBtn { get; }

    /// <summary>The chosen level's stars and the one that brings its key.</summary>
    public Node Stages => card.Stages;
}
