/*
 * Recomputes the thumb's length and place from the scroll view's size and offset on each update,
 * staying transparent while there is nothing to scroll.
 */
namespace Brasqua.Game.Ui;

/// <summary>Shows how much of a scroll view is in sight, and where.</summary>
internal sealed class ScrollThumb(ScrollView view) : Component
{
    private const float Thickness = 20;
    private const float Margin = 6;

    private readonly Image image = new("ui/kit/thumb");

    protected override void OnAttach() => Node.With(image).Rotated(view.Axis == Axis.Horizontal ? 90 : 0)
        .Anchored(view.Axis == Axis.Horizontal ? Anchors.BottomLeft : Anchors.TopRight).Opacity = 0;

    protected override void Update()
    {
        Node.Opacity = view.MaxOffset > 0 ? 1 : 0;
        // Also keeps the division by MaxOffset below from dividing by zero.
        if (view.MaxOffset <= 0)
            return;

        var sight = view.Node.Size[(int)view.Axis];
        var track = sight - 2 * Margin;
        // With 400 in sight and MaxOffset 400, the track is 388 and the length 194; it never gets
        // shorter than 64.
        var length = MathF.Max(64, track * sight / (sight + view.MaxOffset));
        var along = Margin + length / 2 + (track - length) * view.Offset / view.MaxOffset;
        Node.Size = new(Thickness, length);
        Node.Position = view.Axis == Axis.Horizontal ? new(along, Thickness / 2) : new(-Thickness / 2, -along);
    }
}
