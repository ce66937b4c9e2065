using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>One of the big tabs down the side of the restaurant panel.</summary>
public sealed class RestaurantTab : Button
{
    private static readonly TextStyle Chosen = Theme.Caption.On(Tone.Gold);
    private static readonly TextStyle Idle = new(29, Theme.SoftInk);

    private readonly Image skin = new();
    private readonly Label caption;

    /// <param name="id">Names the node, its picture and its text.</param>
    public RestaurantTab(string id, Action onClick)
        : base(onClick)
    {
        caption = Label(Idle, Text($"detail_tab_{id}")).Sized(186, 40).Anchored(Anchors.Bottom, 0, 40);
        var face = new Node("face").Stretched().With(skin).With(
            Icon(RestaurantArt.Named($"tab_{id}"), 100).At(0, 26), caption, UpgradeBadge, ClaimBadge);
        this.Named($"{id} tab").Sized(220, 162).Answering(face, "ui/tab").Node.With(face);
    }

    /// <summary>An upgrade is affordable.</summary>
    public Node UpgradeBadge { get; } =
        Icon("upgrade", 62).Node.Named("can upgrade").Anchored(Anchors.TopRight, -26, -28).Moving(Motion.Bob).Hidden();

    /// <summary>A delivery waits.</summary>
    public Node ClaimBadge { get; } = AlertDot().Named("can claim").Anchored(Anchors.TopLeft, 18, -18).Hidden();

    public void Mark(bool isChosen) =>
        (skin.Sprite, caption.Style) = (Art.Sprite(isChosen ? "ui/kit/tab_on" : "ui/kit/tab_off"), isChosen ? Chosen : Idle);
}
