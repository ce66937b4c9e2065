using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>Arrows that tell of more rows above or below, once a list has more elements than fit. Put it on a parent.</summary>
public sealed class ScrollArrowController(ScrollView scrollRect, int limit) : Component
{
    private readonly Node above = Kit.Icon("next", 56).Rotated(90).Anchored(Anchors.Top).Named("more above").Hidden();
    private readonly Node below = Kit.Icon("next", 56).Rotated(-90).Anchored(Anchors.Bottom).Named("more below").Hidden();
    private int amount;

    public void UpdateDisplay(int num) => amount += num;

    protected override void OnAttach() => Node.With(above, below);

    protected override void Update()
    {
        var activeArrow = scrollRect.Enabled = amount > limit;
        above.Active = activeArrow && scrollRect.Offset > 0;
        below.Active = activeArrow && scrollRect.Offset < scrollRect.MaxOffset;
    }
}
