/*
 * Builds the dialog shared by the filling and the full piggy bank, with the help panel lying
 * hidden over it. Picture, colours, hint, bar and buy button all follow from the values given to
 * the constructor, so an open panel does not change as the bank fills; only the countdown asks for
 * its time anew. The buttons lead to the handlers in the other half of the class.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public abstract partial class PiggyPanel
{
    private const float BarWidth = 660;

    private Node superPig = null!;
    private Modal infoPanel = null!;

    /// <summary>
    /// The full panel passes its maximum as all three values, so this is true there and its button
    /// passes the minimum test too.
    /// </summary>
    private bool IsFull => currentValue >= maxValue;

    protected override Node Build()
    {
        var take = new TakeButton(IAPPackHelper.GetPack(ProductIds.Piggy(PiggyStore.Tier)), Text("piggy_title"), OnBuyPiggyBank) { Picture = PictureOf(currentValue, maxValue) }.Sized(420, 130);
        // Only narrows: a button that its product's price has already switched off stays off, even
        // with enough rubies.
        take.Interactable &= currentValue >= minValue;
        // A node of its own inside the bobbing one, so that the bump on a tap does not replace the
        // bob.
        superPig = Stack(Icon(PictureOf(currentValue, maxValue), 420));
        var pig = Tile(IsFull ? Tone.Gold : Tone.Teal, Spacer(540, 380).With(
                Rays(420, Color.White),
                Tappable("pig", OnClickSuperPig, Spacer(400, 330).With(superPig).Moving(Motion.Bob)),
                IsFull ? Sparkles(480, 400) : null))
            .With(
                IsFull ? SaleTag(Text("win_piggy_full"), 170).Anchored(Anchors.TopLeft, 44, -60) : null,
                OfferParts.NoAdsBadge(110, Anchors.BottomLeft).Docked(Anchors.BottomLeft, TilePadding.Left, TilePadding.Bottom));
        // With a minimum of 300 and a maximum of 900, a value of 200 gives the hint that names the
        // 300, 300 gives the ready hint and 900 the full one.
        var hint = IsFull ? Text("piggy_full_hint")
            : currentValue >= minValue ? Text("piggy_ready_hint")
            : Text("piggy_hint", minValue);
        // The bank's time and the note on prices stand under the pig, so that the room under the bar stays clear for
        // what is said about it.
        var dialog = Dialog(Text("piggy_title"), OnClickClose, Row(36,
                Column(16,
                    pig,
                    Row(16, Countdown(() => SecondsLeft, 270), RoundButton("info", "info", OnClickInfoBtn).Sized(76, 76)),
                    OfferParts.NoMoneyNote(588)),
                Column(16,
                    Paragraph(hint, 700),
                    Well(Row(14, Icon("ruby", 110), Label(Theme.Shout, $"{currentValue}")), Bar()))).Aligned(Anchors.Top))
            .Toned(IsFull ? Tone.Gold : Tone.Teal)
            .Footer(Stack(take).Moving(take.Interactable ? Motion.Pulse : Motion.Still));
        return new Node("piggy panel").Stretched().With(dialog, infoPanel = Info().Hidden());
    }

    private static Node Step(Tone tone, string picture, string key) =>
        Tile(tone, Icon(picture, 230), Label(Theme.Body with { Size = 32 }, Text(key)).Sized(320, 130));

    /// <summary>
    /// A hammer over its value. The x counts from the middle of the bar, not from its left end.
    /// </summary>
    private static Node Mark(int value, float x) =>
        Column(-8, Icon("results/hammer", 92).Rotated(-20), Label(Theme.Caption, $"{value}")).At(x, 6);

    private Node Bar()
    {
        var progress = ProgressBar(BarWidth, 50, Tone.Red);
        // The cast keeps the fraction: 450 of 900 gives 0.5, where whole numbers would give 0.
        progress.Value = (float)currentValue / maxValue;
        // The minimum's share of the width, less half the width to count from the middle: 300 of
        // 900 gives 220 - 330 = -110. A full bank needs no mark.
        return Spacer(BarWidth + 20, 104).With(
            progress.At(0, 14),
            IsFull ? null : Mark(minValue, BarWidth * minValue / maxValue - BarWidth / 2),
            Label(Theme.Caption, $"{maxValue}").At(BarWidth / 2 - 28, -36));
    }

    /// <summary>
    /// Three steps explain winning, waiting and breaking. The close handler and the OK button both
    /// just hide the panel, so it can be shown again.
    /// </summary>
    private DialogBox Info() => Dialog(Text("piggy_info_title"), OnClickInfoPanel, Row(
            Step(Tone.Blue, "shop/piggy/stage_1", "piggy_info_win"),
            Step(Tone.Gold, "shop/piggy/stage_3", "piggy_info_time"),
            Step(Tone.Purple, "shop/offers/rubies_2", "piggy_info_break")))
        .Toned(Tone.Blue)
        .Footer(TextButton("ok", Text("kit_ok"), OnClickInfoPanel).Node);
}
