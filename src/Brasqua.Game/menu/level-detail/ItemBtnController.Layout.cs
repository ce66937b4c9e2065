/*
 * Builds a booster's tile: a coloured skin, the item's picture and the marks laid over it. Build
 * makes the nodes that depend on itemId, and UpdateDisplay later chooses which marks show.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class ItemBtnController
{
    private readonly Image skin = new();
    private readonly Node tick = Icon("tick", 64).Node.Anchored(Anchors.TopRight, -14, -12);
    private readonly Node padlock = Icon("lock", 56).Node.Anchored(Anchors.TopRight, -16, -14);
    private readonly Node plusIcon = Plate("round_green").Sized(54, 54).Anchored(Anchors.TopRight, -14, -14)
        .With(Icon("plus", 34).At(0, 3).Node);
    private readonly Node recommendTag = Tag(Text("detail_best"), Tone.Gold, 0.72f).Anchored(Anchors.Bottom, 0, 12);
    private readonly CountBadge itemCount = Badge(0, Tone.Blue).Scaled(0.9f);
    /// <summary>
    /// Made in Build rather than here, because a field initializer can't read itemId.
    /// </summary>
    private Node boosterImage = null!;
    private Node goUnlimited = null!;

    private void Build()
    {
        // Sits where the recommend tag does; UpdateDisplay shows the tag only while no timed
        // supply runs, so the two don't overlap.
        var countdown = Countdown(SecondsLeft, 190, 0.72f).Anchored(Anchors.Bottom, 0, 12);
        countdown.Ended += OnTimeUp;
        (boosterImage, goUnlimited) = (ItemIcon(itemId, 94).Node.At(0, 6), countdown.Node);
        var face = new Node("face").Stretched().With(skin)
            .With(boosterImage, tick, padlock, plusIcon, itemCount, recommendTag, goUnlimited);
        this.Named($"booster {itemId}").Sized(134, 138).Answering(face, "ui/toggle").Node.With(face);
    }
}
