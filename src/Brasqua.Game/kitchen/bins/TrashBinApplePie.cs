namespace Brasqua.Game.Kitchen;

/// <summary>The bin of the pie shop and the chocolate shop. It takes no taps.</summary>
[Desc("Takes the dishes marked `isApplePie`, where a kitchen has both bins")]
public sealed class TrashBinApplePie : TrashBin
{
    protected override bool HasTap => false;
}
