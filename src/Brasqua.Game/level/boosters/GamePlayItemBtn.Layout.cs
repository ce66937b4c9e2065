/*
 * Builds the switch as a column: a tappable tile that holds the picture and its overlays, with the
 * booster's name below. Refresh in the class's other part calls ShowLook and sets the stock badge
 * and the recommendation tag itself.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public sealed partial class GamePlayItemBtn
{
    private readonly Image tile = new();
    private readonly Node picture = ItemIcon(itemId, 146).At(0, 4);
    private readonly Node tick = Icon("level/tick", 76).Anchored(Anchors.BottomRight, -20, 24).Moving(Motion.PopIn);
    private readonly Node padlock = Icon("lock", 76).Anchored(Anchors.BottomRight, -24, 30);
    private readonly Node recommendTag = Tag(Text("boost_recommended")).Anchored(Anchors.Top, 0, 2);
    private readonly StockBadge stock = new(canBuy: true);

    protected override void OnAttach() => Node.With(new LineLayout(Axis.Vertical, 10)).With(
        Tappable($"booster {itemId}", OnClick, tile.Sized(200, 204).Holding(
            picture, tick, padlock, recommendTag, stock.Anchored(Anchors.BottomRight, -20, 24).Scaled(1.2f))),
        Label(Theme.Small with { Color = Theme.Ink, Wrap = false }, Text($"boost_name_{itemId}")).Sized(212, 40));

    /// <summary>
    /// Being on decides the tile's colour before the lock does. Refresh never passes both as true,
    /// since it counts as locked only what is not on.
    /// </summary>
    private void ShowLook(bool isOn, bool locked)
    {
        tile.Sprite = Theme.Sprite("tile", isOn ? Tone.Green : locked ? Tone.Grey : Tone.Blue);
        (tick.Active, padlock.Active) = (isOn, locked);
        (picture.Greyscale, picture.Opacity) = (locked, locked ? 0.6f : 1);
    }
}
