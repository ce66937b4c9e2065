/*
 * Shows progress towards the objective as a meter, a caption and a tick. The constructor sets the
 * meter to zero, and Show takes the new total, not the increase, and runs a short tween from the
 * old state to the new one. The tick is settled when that tween ends.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

/// <summary>How far the objective has got. A new gain is counted up in a blink, fast at first.</summary>
public sealed class ObjectiveBar : Component
{
    private const float CountTime = 0.09f;
    private const float Swell = 1.25f;

    private readonly int objective;
    private readonly Meter objectiveProgress = ProgressBar(400, 46);
    private readonly Node completeMarker = new Image("level/tick").Sized(62, 62).Hidden().Moving(Motion.PopIn).Holding(StarBurst(130));
    private int objectiveGain;

    public ObjectiveBar(LevelRules rules)
    {
        objective = rules.Objective;
        Icon = Kit.Icon(LevelIcons.Objective(rules.ObjectiveType), 112);
        objectiveProgress.Caption.Style = Theme.Outlined(40, Color.White);
        objectiveProgress.Show(0, objective);
        Node.Named("objective").Sized(530, 108).With(
            Plate("pill").Stretched(new(40, 12, 0, 12)),
            objectiveProgress.Anchored(Anchors.Centre, 43, 3),
            completeMarker.Anchored(Anchors.Right, -32, 4),
            LevelClips.Animated(Icon.Anchored(Anchors.Left, 52, 2)));
    }

    public Image Icon { get; }

    public void Show(int gain)
    {
        // Both starting points are read before they are overwritten, since the tween needs them
        // later.
        var (gainBefore, fillBefore) = (objectiveGain, objectiveProgress.Value);
        // The divisor is at least 1, so an objective of zero cannot divide by zero. A gain of 50
        // out of 40 fills the bar to 1, while the caption still reads 50/40.
        var fill = MathF.Min((float)gain / Math.Max(objective, 1), 1);
        objectiveGain = gain;
        Sfx.Play("level/coin_land");
        Node.Tween("count").Value(0, 1, CountTime, Ease.Linear, time =>
        {
            // The root makes the start fast: a quarter of the time covers half the way, so 10 to
            // 30 already reads 20.
            var share = MathF.Sqrt(time);
            objectiveProgress.Value = float.Lerp(fillBefore, fill, share);
            objectiveProgress.Caption.Text = $"{(int)float.Lerp(gainBefore, gain, share)}/{objective}";
            objectiveProgress.Caption.Node.Scale = new(float.Lerp(Swell, 1, share));
        }).Call(() => completeMarker.Active = gain >= objective);
    }
}
