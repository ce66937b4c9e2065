namespace Brasqua.Game.Kitchen;

/// <summary>A row of machines on one body, whose picture goes by their count.</summary>
[Desc("A picture by `{count}` of the first member's `id`, hidden while locked")]
public sealed class CrepeMachineSpriteController : LayoutHelper<Machine>
{
    protected override void Arrange()
    {
        base.Arrange();
        Show(Units > 0);
    }
}
