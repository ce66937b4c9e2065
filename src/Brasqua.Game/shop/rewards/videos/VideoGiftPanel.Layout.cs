/*
 * Builds the dialog that the gold and ruby offers share. The item id picks the texts, picture and
 * colour, and anything but gold looks like rubies. The sum stays blank until Offer fills it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public abstract partial class VideoGiftPanel
{
    private readonly Label sum = Label(Theme.Shout);

    /// <summary>
    /// Null until Build has run, so Offer opens the panel before it touches the button.
    /// </summary>
    protected VideoOffer videoRewardBtn { get; private set; } = null!;

    protected override Node Build()
    {
        var (kind, pile, tone) = itemId == ItemIds.Gold ? ("gold", "gold_large", Tone.Gold) : ("ruby", "ruby_small", Tone.Purple);
        return Dialog(Text($"free_{kind}_title"), OnHide,
                Column(0, Showcase(Icon(pile, 290), 500), Row(14, ItemIcon(itemId, 104), sum)),
                Paragraph(Text($"free_{kind}_hint")))
            .Toned(tone)
            .Footer(Stack(videoRewardBtn = new(OnEarnReward, Text("video_watch"), 380)).Moving(Motion.Pulse));
    }
}
