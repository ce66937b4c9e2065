/*
 * Lays out one row of the truck's panel: an icon, a caption, and under it the present figure, an
 * arrow and the next one. IceCreamController.Compare writes the text of both labels.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>One of the truck's figures, beside what the next level makes of it.</summary>
internal sealed class TruckStat : Component
{
    /// <summary>
    /// Property initialisers run before the constructor's body, so Current and Next already exist
    /// here.
    /// </summary>
    public TruckStat(string icon, string captionKey) => Node.With(new OverlapLayout()).With(ListRow(630,
        Icon(icon, 88),
        Column(0,
            Label(Theme.SmallLeft, Text(captionKey)).Sized(460, 36),
            Row(10, Current, Icon("menu/truck/arrow", 52), Next))));

    public Label Current { get; } = Label(Theme.Heading with { Align = TextAlign.Left }).Sized(194, 56);

    public Label Next { get; } = Label(Theme.Heading with { Color = Theme.Green, Align = TextAlign.Right }).Sized(194, 56);
}
