using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

/// <summary>A bought piggy bank under the hammer. It is only a show, and its opener closes it.</summary>
public sealed class PiggyRewardPanel : UIView
{
    public const float BreakSeconds = 3.2f;

    private readonly Rig pig = new("results/piggy");

    public void ShowAmount(int rubies) =>
        ComboTextController.Spawn(pig.Node.WorldPosition + new Vector2(0.5f, 2.3f), Body, $"+{rubies}").Scaled(2);

    protected override void Start() => pig.Play("break", loop: false);

    protected override Node Build() => Overlay(null, Stack(Rays(1100), pig.Scaled(1.7f), Sparkles(800, 560)));
}
