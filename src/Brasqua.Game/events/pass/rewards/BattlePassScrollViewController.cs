/*
 * Shows the level rows in an upright view of the given height and glides to the current level
 * whenever PassList asks, the first time included.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The upright list that stands beside the tree.</summary>
public sealed class BattlePassScrollViewController : PassList
{
    /// <summary>
    /// This is an index, not a level: from level 29 on, the offset stays at 27 * 201 = 5427.
    /// </summary>
    private const int LastScrolledIndex = 28;

    private readonly ScrollView view;

    public BattlePassScrollViewController(float height)
        : base(Axis.Vertical)
    {
        view = new ScrollView(Axis.Vertical, Rows).Sized(BpElementController.Breadth, height).Shaded();
        Node.Sized(view.Node.Size).With(view.Node);
    }

    public void MoveToElementIndex(int elementIndex) => view.GlideTo(DistanceTo(elementIndex));

    protected override void ShowLevel(int level, bool isFirst) => MoveToElementIndex(Math.Min(level - 1, LastScrolledIndex));
}
