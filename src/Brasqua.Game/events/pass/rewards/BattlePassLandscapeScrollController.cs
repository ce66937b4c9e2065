/*
 * Lays the level rows sideways over two coloured lanes and a track, with the pony after the last
 * row. PassList makes and fills the rows, then calls ShowLevel, which scrolls to the current level
 * and sets the length of the green bar.
 */
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The reward tab's list: two lanes with a track between them, and the finished pony at its end.</summary>
public sealed class BattlePassLandscapeScrollController : PassList
{
    /// <summary>
    /// Higher levels scroll no further than this one. Level 28 is index 27, so the offset stops at
    /// 26 * 201 = 5226.
    /// </summary>
    private const int LastScrolledLevel = 28;
    private const int TrackLength = 5835;
    private const int TrackHeight = 39;
    /// <summary>
    /// There is one climb fewer than there are levels. ShowLevel multiplies by TrackLength before
    /// it divides by this, so the integer division loses nothing at the top level and the bar fills
    /// the track exactly.
    /// </summary>
    private const int Climbs = SSEventDataController.BP_MAX_LEVEL - 1;

    /// <summary>
    /// Half a row in, so the bar starts at the middle of the first level, as the track does.
    /// </summary>
    private readonly Node tfProcess = Plate("bar_green").Docked(Anchors.Left, BpElementController.Pitch / 2);
    private readonly ScrollView view;

    public BattlePassLandscapeScrollController(float width)
        : base(Axis.Horizontal)
    {
        const float LaneGap = BpElementController.Breadth - BpElementController.LaneHeight;
        // As wide as the view less four rows, so at the far end the last four levels stand beside
        // the pony.
        var finale = Spacer(width - 4 * BpElementController.Pitch, BpElementController.Breadth)
            .With(Rays(560), PonyFigure.InFullArmour().Scaled(0.66f).At(0, -206));
        var content = Row(0,
            Plate("row_blue").Stretched(new(0, 0, finale.Size.X, LaneGap)),
            Plate("row_gold").Stretched(new(0, LaneGap, finale.Size.X, 0)),
            Plate("bar_track").Sized(TrackLength, TrackHeight).Docked(Anchors.Left, BpElementController.Pitch / 2),
            tfProcess, Rows, finale);
        view = new ScrollView(Axis.Horizontal, content).Sized(width, BpElementController.Breadth).Shaded();
        Node.Sized(view.Node.Size).With(view.Node);
    }

    protected override void ShowLevel(int level, bool isFirst)
    {
        var offset = DistanceTo(Math.Min(level, LastScrolledLevel) - 1);
        // The first showing jumps to its place, and later ones glide there from wherever the list
        // was.
        if (isFirst)
            view.Offset = offset;
        else
            view.GlideTo(offset);
        (tfProcess.Active, tfProcess.Size) = (level > 1, new((level - 1) * TrackLength / Climbs, TrackHeight));
    }
}
