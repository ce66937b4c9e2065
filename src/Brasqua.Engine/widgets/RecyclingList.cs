namespace Brasqua.Engine;

/// <summary>
/// A long list of equal rows, of which only the visible ones exist. Its node is the content of a <see cref="ScrollView"/>.
/// </summary>
/// <param name="pitch">The distance from one row to the next.</param>
/// <param name="template">Builds a blank row.</param>
/// <param name="bind">Fills a row with the entry of that index.</param>
public sealed class RecyclingList<TRow>(float pitch, Func<TRow> template, Action<TRow, int> bind) : Component
    where TRow : Component
{
    private readonly List<(TRow Row, int Index)> rows = [];

    /// <summary>Setting it fills the rows afresh, even when the number is the same.</summary>
    public int Count
    {
        get;
        set
        {
            field = Math.Max(0, value);
            for (var i = 0; i < rows.Count; i++)
                rows[i] = (rows[i].Row, -1);
            if (IsRunning)
                Update();
        }
    }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var view = Node.Parent!.Get<ScrollView>();
        var horizontal = view.Axis == Axis.Horizontal;
        Node.Size = horizontal ? view.Node.Size with { X = Count * pitch } : view.Node.Size with { Y = Count * pitch };

        var needed = Math.Min(Count, (int)(view.Node.Size[(int)view.Axis] / pitch) + 2);
        while (rows.Count < needed)
        {
            var row = template();
            Node.Add(row.Node.Anchored(horizontal ? Anchors.Left : Anchors.Top));
            rows.Add((row, -1));
        }

        // An entry always takes the same row, so scrolling by one refills only one.
        var first = (int)(view.Offset / pitch);
        for (var index = first; index < first + rows.Count; index++)
        {
            var (row, shown) = rows[index % rows.Count];
            row.Node.Active = index < Count;
            if (index >= Count || shown == index)
                continue;

            var along = (index + 0.5f) * pitch;
            row.Node.Position = horizontal ? new(along, 0) : new(0, -along);
            rows[index % rows.Count] = (row, index);
            bind(row, index);
        }
    }
}
