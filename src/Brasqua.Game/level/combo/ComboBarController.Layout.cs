/*
 * Draws the combo pill, with a row of flames over their unlit icons and a fuse, and the burst for
 * a bonus. The Combo setter calls ShowSteps at each change, and Update drains the fuse in between.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public sealed partial class ComboBarController
{
    private static readonly Vector2 BonusTextOffset = new(1.6f, -0.1f);

    /// <summary>The star with its word and the bonus beside it, in world units, around a point right of the star's.</summary>
    private static readonly Vector2 BurstSize = new(3.4f, 1.5f);

    /// <summary>
    /// SpawnComboEffect adds this before it claims a free spot and subtracts it afterwards, so the
    /// whole box is kept clear while the star lands at its own centre.
    /// </summary>
    private static readonly Vector2 BurstCentre = new(0.65f, 0);

    private readonly Node[] comboLevels = [.. Enumerable.Range(0, LONGEST_COMBO).Select(_ => Flame())];
    private readonly Image comboCountDown = new("level/combo_fuse");

    protected override void OnAttach() => Node.Named("combo").Sized(270, 84).With(new Image("ui/kit/pill")).With(
        Row(0, comboLevels.Select(flame => Icon("level/combo_off", 44).Holding(flame).Node)).At(0, 8),
        comboCountDown.Node.At(0, -22));

    private static Node Flame() => Icon("level/combo_on", 54).At(0, 3).Hidden().Moving(Motion.PopIn);

    private static Node Burst(int combo)
    {
        var motion = new Animator("level/combo") { RealTime = false };
        var look = new Image($"level/burst_{combo}").Node.Named("combo word").With(motion)
            .With(Label(Theme.Outlined(50, Color.White), Text($"combo_{combo}")).Sized(220, 70).Node);
        motion.Play("Burst");
        return new Node("combo burst").With(StarBurst(45 * combo).Scaled(0.7f), look.At(0, 16).Scaled(0.8f));
    }

    /// <summary>
    /// Combo 0 empties the fuse; any other value refills it.
    /// </summary>
    private void ShowSteps(int combo)
    {
        comboCountDown.Fill = combo == 0 ? 0 : 1;
        for (var i = 0; i < comboLevels.Length; i++)
        {
            // Must run before Active is set, so that only newly lit flames pop in: going from 2 to
            // 3 animates just the third.
            if (i < combo && !comboLevels[i].Active)
                comboLevels[i].Moving(Motion.PopIn);

            comboLevels[i].Active = i < combo;
        }
    }
}
