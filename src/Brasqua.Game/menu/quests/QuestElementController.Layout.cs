/*
 * Lays out a quest's row: picture, texts with a progress bar, reward, and a corner for the one
 * control that applies. OnAttach builds all four controls into the same box, and
 * UpdateElementDetail picks one through ShowControl whenever the quest's state changes on the
 * panel.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

public sealed partial class QuestElementController
{
    private const float TextWidth = 500;

    private readonly Image picture = Icon("quest", 116);
    private readonly Label title = Label(Theme.Heading with { Size = 40, Align = TextAlign.Left }).Sized(TextWidth, 48);
    private readonly Label description = Label(Theme.SmallLeft with { Size = 30 }).Sized(TextWidth, 60);
    private readonly Meter bar = ProgressBar(TextWidth, 44);
    private readonly RewardTile reward = new(132);
    private readonly Node tick = Icon("tick", 110).Named("claimed");
    private Node claimBtn = null!;
    private Node adsRefreshBtn = null!;
    private Node rubyRefreshBtn = null!;
    private Node controls = null!;
    private Node row = null!;

    protected override void OnAttach()
    {
        claimBtn = TextButton("claim", Text("kit_claim"), OnClickClaim).Sized(220, 100).Moving(Motion.Pulse);
        adsRefreshBtn = Swap(VideoButton(OnClickAdsRefresh, Text("video_watch")));
        rubyRefreshBtn = Swap(new PriceTag(Currency.Ruby, RenewPrice, OnClickRubyRefresh) { Tone = Tone.Blue });
        // Only the four controls may be children here, since ShowControl hides every child but the
        // one it is given.
        controls = new Node("controls").Sized(220, 150).With(tick, claimBtn, adsRefreshBtn, rubyRefreshBtn);
        row = ListRow(1092, picture, Column(0, title, description, bar), reward, controls);
        Node.Named($"quest {questIndex + 1}").With(new OverlapLayout()).With(row);
    }

    /// <summary>
    /// Returns the button together with its caption, so hiding the field's node hides both.
    /// </summary>
    private static Node Swap(KitButton button) => Column(4,
        Row(6, Icon("menu/goals/swap", 40), new Label(Theme.Small with { Wrap = false }, Text("daily_swap")) { MaxWidth = 170 }),
        button.Sized(220, 92));

    /// <summary>
    /// Compares by reference, so it must be given one of the four fields; any other node would
    /// leave the corner empty.
    /// </summary>
    private void ShowControl(Node shown)
    {
        foreach (var control in controls.Children)
            control.Active = control == shown;
        // Green means claimed and gold means ready to claim; both ways of swapping keep the plain
        // row.
        row.Get<Image>().Sprite = Art.Sprite(shown == tick ? "ui/kit/row_green" : shown == claimBtn ? "ui/kit/row_gold" : "ui/kit/row");
    }
}
