using Brasqua.Game.Core;
using Brasqua.Game.Level;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

/// <summary>A bought piggy bank under the hammer. It is only a show, and its opener closes it.</summary>
[StaysOnBack("A show that its opener closes.")]
public sealed class PiggyRewardPanel : UIView
{
    public const float BreakSeconds = 3.2f;

    /// <summary>When the clip's hammer lands.</summary>
    private static readonly IReadOnlyList<(float Time, string Sound)> Blows =
        [(0.62f, "kitchen/tap_plate"), (1.32f, "kitchen/tap_plate"), (2.1f, "ui/smash")];

    private readonly Rig pig = new("results/piggy");

    public void ShowAmount(int rubies) =>
        ComboTextController.Spawn(pig.Node.WorldPosition + new Vector2(0.5f, 2.3f), Body, $"+{rubies}").Scaled(2);

    protected override void Start()
    {
        pig.Play("break", loop: false);
        foreach (var (time, sound) in Blows)
            After(time, () => Sfx.Play(sound));
    }

    protected override Node Build() => Overlay(null, Stack(Rays(1100), pig.Scaled(1.7f), Sparkles(800, 560)));
}
