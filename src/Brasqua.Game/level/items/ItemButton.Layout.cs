/*
 * Lays out the item's button: a plate holding the time disc, the item's icon and the stock badge.
 * Spend calls ShowWorking to drain the disc while the item works.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Level;

public abstract partial class ItemButton
{
    private readonly StockBadge stock = new(canBuy: itemId == ItemIds.Pudding);
    private readonly Image timeLeft =
        new("ui/kit/disc") { Tint = Theme.Blue.WithAlpha(0.55f), Fill = 0, FillMode = FillMode.Anticlockwise };

    protected override void OnAttach() => Node.Sized(108, 108).With(Tappable(name, OnClick,
        Icon("level/plate", 108).Holding(
            timeLeft.Sized(84, 84).At(0, 3),
            ItemIcon(itemId, 82).At(0, 4),
            stock.Anchored(Anchors.BottomRight, -14, 20).Scaled(0.82f))).Node);

    /// <summary>
    /// Runs in real time like Spend's AfterReal, so disc and effect end together even when game
    /// time is stopped.
    /// </summary>
    private void ShowWorking(float seconds) =>
        Node.Tween("working").InRealTime().Value(1, 0, seconds, Ease.Linear, share => timeLeft.Fill = share);
}
