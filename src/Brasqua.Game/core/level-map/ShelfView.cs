using Brasqua.Game.Ui;
using static Brasqua.Game.Core.RestaurantArt;

namespace Brasqua.Game.Core;

/// <summary>A cabinet that shows three shelves and scrolls through the rest. It holds levels or upgrades.</summary>
public sealed class ShelfView : Component
{
    public const float Width = 800;
    public const float Height = 709;

    private const int ShelvesInView = 3;
    private const int Headroom = 14;
    private const float CloseEnough = 20;
    private const float LeastSpeed = 600;

    private readonly Node shelves = Kit.Column(0).Padded(new(0, 8, 0, 20));
    private readonly ScrollView view;
    private int rowCount;

    /// <param name="wall">The sprite behind the shelves.</param>
    public ShelfView(string wall)
    {
        view = new ScrollView(Axis.Vertical, shelves).Named("list").Sized(Width, Height).Shaded();
        Node.Named("shelves").Sized(Width, Height).With(Picture(wall), view, Frame(), new ScrollBtnController(view));
    }

    /// <summary>A scroll towards <see cref="targetScrollValue"/> is under way.</summary>
    public bool isScrollDirty { get; private set; }

    public int targetScrollValue { get; private set; }

    public float Offset { get => view.Offset; set => view.Offset = value; }

    /// <summary>Replaces the rows. Spare shelves get ornaments, so that the cabinet never looks bare.</summary>
    public void Show(IReadOnlyList<Node> rows)
    {
        shelves.DestroyChildren();
        (rowCount, isScrollDirty) = (rows.Count, false);
        shelves.With(rows);
        for (var row = rows.Count; row < ShelvesInView; row++)
            shelves.Add(ShelfRow.Of(row, []));
    }

    /// <summary>The offset that brings a place, counted from 1, into view.</summary>
    public int GetContentScrollPos(int place)
    {
        var row = (place - 1) / ShelfRow.Places;
        if (rowCount >= ShelvesInView && row >= rowCount - 2)
            return (rowCount - ShelvesInView) * ShelfRow.Height + Headroom;
        return row < 2 ? 0 : (row - 1) * ShelfRow.Height + Headroom;
    }

    public void ScrollTo(int place) => (targetScrollValue, isScrollDirty) = (GetContentScrollPos(place), true);

    public void ScrollToEnd() => ScrollTo(ShelfRow.Places * rowCount - 1);

    protected override void OnDisable() => isScrollDirty = false;

    protected override void Update()
    {
        if (!isScrollDirty)
            return;

        // Aiming within reach and never past the aim ends the scroll on slow frames and short lists too.
        var distance = MathF.Min(targetScrollValue, view.MaxOffset) - view.Offset;
        var left = MathF.Abs(distance);
        isScrollDirty = left > CloseEnough;
        if (isScrollDirty)
            view.Offset += MathF.CopySign(MathF.Min(left, MathF.Max(2 * left, LeastSpeed) * Time.RealDelta), distance);
        else
            view.GlideTo(targetScrollValue);
    }
}
