/*
 * Cooks in the market style, with hints on its left side. A tap first tries to serve; where
 * CanCook is set, a tap that served nothing fills the machine instead. Link applies the hint shift
 * and the clip names from the settings.
 */
namespace Brasqua.Game.Kitchen;

/// <summary>A counter of the last zone, which may also start on a tap of its own.</summary>
[Reads(typeof(CounterSettings))]
[Desc("`canCook: true` lets a tap start it; `lechTUT` shifts the burn hint")]
public sealed class Zone5Res1SashimiMachine() : BurnableCooker(CookerStyle.Market with
{
    Working = Cue.Loop("lvl1"),
    Ready = Cue.Loop("lvl2"),
    Burnt = Cue.Loop("lvl3"),
    ViolationOffset = new(-0.75f, 0),
    HintOffset = new(-0.75f, 0),
})
{
    private new CounterSettings Settings => (CounterSettings)base.Settings;

    public override TapPreview PreviewTap() => Settings.CanCook ? PreviewStartOr(base.PreviewTap()) : base.PreviewTap();

    public override bool ServeFood() => base.ServeFood() || (Settings.CanCook && FillIngredent());

    protected override void Link()
    {
        base.Link();
        ShiftReports(Settings.LechTUT);
        // The pattern matches four names only, so the default empty array keeps lvl1 to lvl3.
        if (Settings.SkeletonAnim.Select(Cue.Loop).ToArray() is [var empty, var working, var ready, var burnt])
            Style = Style with { Empty = empty, Working = working, Ready = ready, Burnt = burnt };
    }
}
