namespace Brasqua.Game.Events;

/// <summary>Counts its node among the elements of the <see cref="ScrollArrowController"/> above it while it shows.</summary>
public sealed class ScrollElementController : Component
{
    private ScrollArrowController? scrollArrowController;

    protected override void OnEnable() => (scrollArrowController = Node.InParents<ScrollArrowController>())?.UpdateDisplay(1);

    protected override void OnDisable() => scrollArrowController?.UpdateDisplay(-1);
}
