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
        Node.Named("master chef mark").With(
            ProgressBar(140, 44, Tone.Gold).Show(track.Points + 1, track.Milestones[next]),
            Icon(MCThemeBtn.Current.PointIcon, 62).At(-76, -4),
            Icon($"level/gift_{next}", 48).At(74, 4));
    }
}
