/*
 * Sizes the grid in Measure and fills it in Place, which reads the pitch that Measure left and so
 * has to run after it.
 */
namespace Brasqua.Engine;

/// <summary>Rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public sealed class GridLayout(int columns, Vector2 gap = default) : Layout
{
    private Vector2 pitch;

    protected override Vector2 Measure(List<Node> items)
    {
        pitch = gap;
        foreach (var item in items)
            pitch = Vector2.Max(pitch, item.Size + gap);
        // Rounds rows up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(columns, items.Count), (items.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, cells * pitch - gap);
    }

    protected override void Place(List<Node> items, Rect area)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // The row's empty cells: a last row of 1 in 3 columns has 2, so an Align.X of 0.5
            // moves it one cell along.
            var spare = Math.Min(columns, items.Count) - Math.Min(columns, items.Count - row * columns);
            var fromTopLeft = new Vector2(column + spare * Align.X, row) * pitch + (pitch - gap) / 2;
            // Rows count downwards from the top edge, which is Max.Y here.
            Put(items[i], new(area.Min.X + fromTopLeft.X, area.Max.Y - fromTopLeft.Y));
        }
    }
}
