using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>The mark on the level that counts for Master Chef: where a win will leave the player, and the next gift.</summary>
public sealed class MCIconController : Component
{
    public MCIconController()
    {
        var track = MilestoneEvent.MasterChef;
        var next = Math.Min(track.Threshold, track.Milestones.Count - 1);
        // Made at the size it is drawn on a level, not scaled down, so that the meter keeps its caption's least size.
        Node.Named("master chef mark").With(
            ProgressBar(112, 35, Tone.Gold).Show(track.Points + 1, track.Milestones[next]),
            Icon(MCThemeBtn.Current.PointIcon, 50).At(-61, -3),
            Icon($"level/gift_{next}", 38).At(59, 3));
    }
}
